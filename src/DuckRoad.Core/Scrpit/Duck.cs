namespace DuckRoad.Core;

/// <summary>A duck of either side. Being enabled starts its walk; its hit points are the number it carries.</summary>
public sealed class Duck : Component
{
    public const string EnemyTag = "Enemy";

    /// <summary>The squared distance at which a duck counts as arrived.</summary>
    private const float Arrived = 0.0005f;

    internal static readonly Vector2 LabelOffset = new(0, 0.8f);

    private static readonly Action AddEgg = () => GameMgr.instance.SetEgg(1);

    public int hp;
    public UiText text = null!;

    /// <summary>The body, which waddles while the duck itself walks straight.</summary>
    public required SceneObject child;

    public required SpriteView spriteRenderer;

    /// <summary>Cancelled by death, by arrival and by the end of the battle; the duck then leaves the field.</summary>
    public CancellationTokenSource tokenSource = null!;

    /// <summary>The front view, then the side view facing left.</summary>
    public required Sprite[] sprites;

    public bool enemy;

    private Tween scaleX = null!, scaleY = null!, moveY = null!, rotate = null!;

    /// <summary>The enemy that this player duck is engaged with.</summary>
    private Duck? _other;

    private Tween[] Waddle => field ??= [scaleX, scaleY, rotate, moveY];

    public void SetHp(int value)
    {
        hp = Math.Max(0, hp + value);
        text.ShowNumber(hp);
        if (hp == 0 && !tokenSource.IsCancellationRequested)
        {
            Die();
        }
    }

    public Routine Move() => Walk(PlayerMgr.instance, EnemyMgr.instance, "Player Move");

    public Routine EnemyMove() => Walk(EnemyMgr.instance, PlayerMgr.instance, "Enemy Move");

    protected override void OnCreate()
    {
        var label = Stage.Resources.Templates["numberText"].CreateAt(Object.WorldPosition + LabelOffset, Game.instance.rects["flyText"]);
        label.SetActive(false);
        text = label.Get<UiText>();

        static Tween Idle(Tween tween) => tween.With(Ease.InOutQuad).Yoyo().Reusable().OnFixedStep();
        scaleX = Idle(child.ScaleXTo(1.1f, 0.2f));
        scaleY = Idle(child.ScaleYTo(0.9f, 0.2f));
        rotate = Idle(child.Rotate(from: new(0, 0, -5), to: new(0, 0, 5), 0.4f));
        moveY = Idle(child.SlideYTo(0.1f, 0.2f));
    }

    protected override void OnEnabled()
    {
        Object.Scale = Vector2.One;
        GameMgr.instance.ducks.Add(this);
        tokenSource = new CancellationTokenSource();
        Array.ForEach(Waddle, tween => tween.Restart());
        _ = enemy ? EnemyMove() : Move();
    }

    protected override void OnDisabled()
    {
        _other = null;
        GameMgr.instance.ducks.Remove(this);
        tokenSource.Dispose();
        Array.ForEach(Waddle, tween => tween.Pause());

        // A nest's size tween would otherwise go on to resize the duck's next life.
        Stage.Tweens.KillAll(Object);
        if (GameMgr.instance.ducks.Count == 0)
        {
            Flow.EndBattle();
        }
    }

    // Only the player's duck acts, so that a meeting is fought once.
    protected override void OnContactEnter(TriggerArea other)
    {
        if (enemy || other.Object.Tag != EnemyTag || _other is not null)
        {
            return;
        }

        _other = other.Object.Get<Duck>();
        var blow = _other.hp;
        _other.SetHp(-hp);
        if (_other.hp <= 0)
        {
            _other = null;
        }

        SetHp(-blow);
    }

    protected override void OnContactExit(TriggerArea other)
    {
        if (other.Object == _other?.Object)
        {
            _other = null;
        }
    }

    private async Routine Walk(SideMgr home, SideMgr opponent, string trace)
    {
        try
        {
            var routes = GameMgr.instance.currentLine.Routes;
            var point = routes[Stage.Random.Range(0, routes.Count)].point;
            var index = 0;
            while (true)
            {
                var end = index == point.Count;
                var arrived = StepToward(end ? opponent.BasePoint : point[enemy ? ^(index + 1) : index]);
                if (arrived && end)
                {
                    opponent.SetHp(-hp);
                    opponent.shake.Restart();
                    tokenSource.Cancel();
                }
                else if (arrived)
                {
                    index++;
                }

                await Wait.NextStep(tokenSource.Token);
            }
        }
        catch (Exception cause)
        {
            home.ReturnDuck(this);
            Common.LogRoutineEnd(trace, cause);
        }
    }

    /// <summary>Takes one whole step, and tells whether the duck stood at the target before it.</summary>
    private bool StepToward(Vector2 target)
    {
        var way = target - Object.Position;
        if (way.Length() > 0.00001f)
        {
            Object.Position += Vector2.Normalize(way) * GameMgr.instance.speed * Clock.StepLength;
        }

        text.Object.WorldPosition = Object.Position + (enemy ? LabelOffset : new Vector2(0, Object.Scale.Y - 0.2f));
        SetSprite(way);
        return way.LengthSquared() <= Arrived;
    }

    private void SetSprite(Vector2 dir)
    {
        var sideways = Math.Abs(dir.X) > Math.Abs(dir.Y);
        spriteRenderer.Sprite = sprites[sideways ? 1 : 0];
        if (sideways)
        {
            spriteRenderer.FlipX = dir.X > 0;
        }
    }

    private void Die()
    {
        var game = GameMgr.instance;
        AudioManager.Play("fog");
        tokenSource.Cancel();
        _ = game.deadPrefab.CreateAt(Object.WorldPosition + new Vector2(0, 0.5f)).DestroyAfter(1.5f);
        if (Stage.Random.Fraction() <= game.rewardOdds)
        {
            game.RewardEffect(game.eggPrefab, Object, Game.instance.rects["egg"], AddEgg);
        }
    }
}
