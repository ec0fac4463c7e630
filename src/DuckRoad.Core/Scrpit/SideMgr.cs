namespace DuckRoad.Core;

/// <summary>One side of a battle: its king on the base, the base's hit points, its spawner and its pool of ducks.</summary>
/// <param name="prefix">What the names of this side's bar elements start with.</param>
public abstract class SideMgr(string prefix) : Component
{
    public required Template prefab;
    public Tween scaleX = null!, scaleY = null!;

    /// <summary>Restarted by each duck that hits the base.</summary>
    public Tween shake = null!;

    /// <summary>Ducks released in a battle.</summary>
    public int number;

    private readonly Queue<Duck> duckPools = new();

    public abstract Vector2 BasePoint { get; }

    protected abstract ref int Hp { get; }

    protected abstract ref int MaxHp { get; }

    protected abstract int DuckHp { get; }

    protected abstract Font DuckFont { get; }

    /// <summary>Fills the base for a new battle.</summary>
    public void ResetHp(int hp)
    {
        Hp = MaxHp = hp;
        SetHp(0);
    }

    public void SetHp(int value)
    {
        AudioManager.Play("duck");
        Hp = Math.Max(0, Hp + value);
        var ratio = (float)Hp / MaxHp;
        Game.instance.texts[prefix + "Text"].ShowNumber(Hp);
        Game.instance.images[prefix + "Fill1"].Fill = ratio;
        _ = Fill(ratio);
        if (Hp == 0)
        {
            Flow.EndBattle();
        }
    }

    public void ReturnDuck(Duck d)
    {
        d.Object.SetActive(false);
        d.text.Object.SetActive(false);
        duckPools.Enqueue(d);
    }

    protected override void OnCreate()
    {
        scaleX = Object.ScaleXTo(1.05f, 2).With(Ease.InOutQuad).Yoyo().OnFixedStep();
        scaleY = Object.ScaleYTo(0.94f, 2).With(Ease.InOutQuad).Yoyo().OnFixedStep();
        shake = Object.ShakeScale(0.25f, 0.5f).Reusable().OnFixedStep();
    }

    protected async Routine Spawn(string trace)
    {
        try
        {
            var battle = Game.instance.tokenSource.Token;
            await Wait.Seconds(1, battle);
            for (var i = 0; i < number; i++)
            {
                await Wait.Seconds(1 / GameMgr.instance.speed, battle);
                GetDuck(BasePoint, DuckHp);
            }
        }
        catch (Exception cause)
        {
            Common.LogRoutineEnd(trace, cause);
        }
    }

    private void GetDuck(Vector2 pos, int hp)
    {
        if (duckPools.TryDequeue(out var duck))
        {
            duck.Object.WorldPosition = pos;
            duck.Object.SetActive(true);
        }
        else
        {
            duck = prefab.CreateAt(pos).Get<Duck>();
        }

        duck.text.Object.WorldPosition = duck.Object.WorldPosition + Duck.LabelOffset;
        duck.text.Object.SetActive(true);
        duck.text.Font = DuckFont;
        duck.text.ShowNumber(hp);
        duck.hp = hp;
    }

    /// <summary>Moves the pale bar that trails a hit by a second.</summary>
    private async Routine Fill(float fill)
    {
        var bar = Game.instance.images[prefix + "Fill"];
        await Wait.Seconds(1);
        bar.Fill = fill;
    }
}
