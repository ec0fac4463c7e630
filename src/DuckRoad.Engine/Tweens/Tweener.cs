namespace DuckRoad.Engine;

internal enum TweenClock
{
    GameTime,
    RealTime,
    FixedStep,
}

/// <summary>Advances every living tween, in the order of their creation.</summary>
public sealed class Tweener
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    /// <summary>Counts steps and frames alike. A tween started in one of them first moves in a later one.</summary>
    internal long Tick { get; private set; }

    public void Reserve(int capacity) => tweens.EnsureCapacity(capacity);

    /// <summary>Kills the tweens of one object, but not those of its children.</summary>
    public void KillAll(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void BeginTick() => Tick++;

    internal void RunStep()
    {
        // By index: a callback may create tweens.
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].Clock == TweenClock.FixedStep)
            {
                Advance(tweens[i], 1.0 / Clock.StepsPerSecond);
            }
        }
    }

    internal void RunFrame(Clock clock)
    {
        BeginTick();
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].Clock == TweenClock.RealTime)
            {
                Advance(tweens[i], clock.RealDelta);
            }
            else if (tweens[i].Clock == TweenClock.GameTime && clock.TimeScale > 0)
            {
                Advance(tweens[i], clock.GameDelta);
            }
        }

        tweens.RemoveAll(static tween => tween.IsDead);
    }

    private void Advance(Tween tween, double seconds) =>
        Stage.Current.Log.Guard((tween, seconds, Tick), static call => call.tween.Advance(call.seconds, call.Tick));
}
