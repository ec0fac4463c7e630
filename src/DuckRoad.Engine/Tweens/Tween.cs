namespace DuckRoad.Engine;

/// <summary>
/// One animation. By default it plays at once, eases out, runs once a frame on game time and is killed on completion.
/// Its callbacks fire only from the update, never from a call made here.
/// </summary>
public sealed class Tween
{
    private readonly Motion motion;
    private readonly double duration;
    private Ease ease;
    private Repeat repeat;
    private bool reusable;
    private bool playing = true;
    private bool backwards;
    private bool killed;
    private double time;
    private long startedAtTick;
    private Action? onComplete;
    private Action? onRewind;

    internal Tween(SceneObject target, float duration, Motion motion)
    {
        (Target, this.duration, this.motion) = (target, duration, motion);
        startedAtTick = Tweener.Tick;
        Tweener.Add(this);
    }

    private enum Repeat
    {
        Never,
        FromStart,
        Yoyo,
    }

    internal SceneObject Target { get; }

    internal TweenClock Clock { get; private set; }

    internal bool IsDead => killed || Target.IsDestroyed;

    private static Tweener Tweener => Stage.Current.Tweens;

    public Tween With(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs on while the time scale is 0.</summary>
    public Tween OnRealTime() => On(TweenClock.RealTime);

    public Tween OnFixedStep() => On(TweenClock.FixedStep);

    /// <summary>Paused until it is played, and kept when it completes.</summary>
    public Tween Reusable()
    {
        (reusable, playing) = (true, false);
        return this;
    }

    /// <summary>There and back, for ever.</summary>
    public Tween Yoyo() => Repeating(Repeat.Yoyo);

    /// <summary>Again from the start, for ever.</summary>
    public Tween Looping() => Repeating(Repeat.FromStart);

    /// <summary>Sets what runs when the tween reaches its end, in place of what was set before.</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Sets what runs when the tween has played back to its start, in place of what was set before.</summary>
    public Tween OnRewind(Action callback)
    {
        onRewind = callback;
        return this;
    }

    public Tween PlayForward() => Play(towardStart: false);

    public Tween PlayBackwards() => Play(towardStart: true);

    public Tween Restart()
    {
        Rewind();
        return PlayForward();
    }

    /// <summary>Jumps to the start and pauses there.</summary>
    public void Rewind()
    {
        if (!IsDead)
        {
            (time, playing) = (0, false);
            motion.Rewind();
        }
    }

    public void Pause() => playing = false;

    /// <summary>Stops the tween for good, where it stands.</summary>
    public void Kill()
    {
        if (!IsDead)
        {
            killed = true;
            motion.Abandon();
        }
    }

    internal void Advance(double seconds, long tick)
    {
        if (!playing || IsDead || tick == startedAtTick)
        {
            return;
        }

        time += backwards ? -seconds : seconds;
        if (backwards && time <= Engine.Clock.Tolerance)
        {
            StopAt(0);
            onRewind?.Invoke();
        }
        else if (!backwards && repeat == Repeat.Never && time >= duration - Engine.Clock.Tolerance)
        {
            StopAt(duration);
            killed = !reusable;
            onComplete?.Invoke();
        }
        else
        {
            // Past the duration a yoyo is on its way back.
            time %= repeat == Repeat.FromStart ? duration : 2 * duration;
            motion.Apply(ease.At((float)(1 - Math.Abs(1 - (time / duration)))));
        }
    }

    private void StopAt(double end)
    {
        (time, playing) = (end, false);
        motion.Apply((float)(end / duration));
    }

    private Tween Play(bool towardStart)
    {
        if (!playing)
        {
            startedAtTick = Tweener.Tick;
        }

        (playing, backwards) = (true, towardStart);
        return this;
    }

    private Tween On(TweenClock clock)
    {
        Clock = clock;
        return this;
    }

    private Tween Repeating(Repeat kind)
    {
        repeat = kind;
        return this;
    }
}
