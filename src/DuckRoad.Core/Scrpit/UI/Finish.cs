namespace DuckRoad.Core;

/// <summary>The result of a battle, and the two ways on to the next: a stamina point or a video.</summary>
public sealed class Finish : BasePanel<Finish>
{
    private Tween fade = null!, top = null!, down = null!, scale = null!;

    /// <summary>This battle has been settled.</summary>
    private bool finish;

    /// <summary>The verdict of the battle settled last.</summary>
    public bool Won { get; private set; }

    public override void OnOpen()
    {
        if (finish)
        {
            return;
        }

        finish = true;
        Settlement();
        PlayOpening(scale, fade, top, down);
        base.OnOpen();
        AudioManager.Play("boss_artur_throw");
        GameMgr.instance.Save();
    }

    public override void OnClose()
    {
        finish = false;
        PlayClosing(scale, [fade, top, down], then: Chest.instance.OnOpen);
    }

    protected override void OnFirstFrame()
    {
        buttons["continue"].AddListener(Continue);
        buttons["ad"].AddListener(AdButton);
        fade = Entrance.Fade(Background).OnFixedStep();
        top = Entrance.FromAbove(rects["font"], 300).OnFixedStep();
        down = Entrance.FromBelow(rects["down"], 300).OnFixedStep();
        scale = Entrance.Pop(rects["text"]).OnFixedStep();
        base.OnFirstFrame();
    }

    private void Settlement()
    {
        var (player, enemy) = (PlayerMgr.instance.playerHp, EnemyMgr.instance.ememyHp);
        Won = player >= enemy;
        AudioManager.Play(Won ? "win" : "failed");
        texts["font"].Text = Won ? "胜利!" : "失败!";
        if (Won)
        {
            GameMgr.instance.SetLevel(1);

            // The last map is kept for a new game's first battle.
            GameMgr.instance.lineID = Stage.Random.Range(1, GameMgr.MapCount);
            Stage.Log.Write("1");
        }

        texts["playerText"].Text = Invariant($"我方生命:{player}");
        texts["enemyText"].Text = Invariant($"敌方生命:{enemy}");
    }

    private void Continue()
    {
        if (Flow.TrySpendVigor())
        {
            OnClose();
        }
    }

    private void AdButton() => Flow.OfferVideo(Next);

    private void Next()
    {
        Task.instance.CountVideo();
        OnClose();
    }
}
