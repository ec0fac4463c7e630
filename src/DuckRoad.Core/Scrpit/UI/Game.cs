/*
 * Runs battles one after another: OnOpen shows the controls and calls GameStart, which resets
 * speed, hit points, map and nest points and then launches both spawners. OnClose leads to Finish,
 * which cancels the spawners and the ducks and sends the nests back to their slots. The flag
 * finish lets the clearing run once until the next GameStart. OnFirstFrame builds the tweens and
 * slots that all of this plays, so it has to run before the first OnOpen.
 */
namespace DuckRoad.Core;

/// <summary>The battle panel. It never hides; opening it starts a battle and closing it ends one.</summary>
public sealed partial class Game : BasePanel<Game>
{
    /// <summary>
    /// Multiplied by the level for both sides: at level 3, each starts with 30 hit points.
    /// </summary>
    private const int BaseHpPerLevel = 10;

    /// <summary>From the player's base to the button on its king.</summary>
    internal static readonly Vector2 UpLevelOffset = new(0, 0.9f);

    private static readonly Vector2 BarOffset = new(0, 2);

    public Tween eggShake = null!;

    /// <summary>Cancelled when the battle ends; the spawners wait on it.</summary>
    public CancellationTokenSource tokenSource = null!;

    private Tween pBar = null!, eBar = null!, right = null!;
    /// <summary>
    /// True from the end of one battle until GameStart begins the next.
    /// </summary>
    private bool finish;

    public override void OnOpen()
    {
        base.OnOpen();
        // The tutorial waits for the slide-in to end. It reads the first slot and the first nest
        // point, and GameStart fills the points.
        right.PlayForward().OnComplete(() =>
        {
            if (Guide.instance.first)
            {
                Guide.instance.SetNest();
            }
        });
        OnInteractable(true);
        GameStart();
    }

    public override void OnClose()
    {
        OnInteractable(false);
        Finish();
        right.PlayBackwards();
    }

    /// <summary>Clears the field, once a battle.</summary>
    public void Finish()
    {
        // A second pass would call Cancel on a disposed source, which throws.
        if (finish)
        {
            return;
        }

        finish = true;
        tokenSource.Cancel();
        tokenSource.Dispose();
        // Finish can be called without OnClose, so it turns input off itself.
        OnInteractable(false);
        pBar.Rewind();
        eBar.Rewind();

        // Cancelled ducks leave at their next step, so the list does not change under this loop.
        GameMgr.instance.ducks.ForEach(duck => duck.tokenSource.Cancel());
        foreach (var slot in nestButtons)
        {
            // Reset before the slot shrinks: this parents the icon to the slot's panel again, so
            // that it shrinks along with it.
            slot.nestGame.ResetToSlot();
            slot.scale.PlayBackwards();
        }

        // Removes the buttons of an offer still open, as they refer to this battle's points.
        DePointParent();
        BackButton();
    }

    protected override void OnFirstFrame()
    {
        rects["red"].SetActive(false);
        nestGames = [.. Object.FindInTree<NestGame>()];
        buttons["pointParent"].AddListener(DePointParent);
        buttons["nestUI"].AddListener(BackButton);
        buttons["upLevel"].AddListener(UpLevel.instance.OnOpen);
        buttons["addSpeed"].AddListener(SetSpeed);
        buttons["seting"].AddListener(Seting.instance.OnOpen);
        buttons["task"].AddListener(Task.instance.OnOpen);
        images["nestUI"].RaycastTarget = false;

        pBar = Entrance.Pop(rects["pHpbar"]).OnFixedStep();
        eBar = Entrance.Pop(rects["eHpbar"]).OnFixedStep();
        right = Entrance.FromRight(rects["right"], 200).OnFixedStep();
        eggShake = rects["egg"].ShakeScale(0.5f, 1).Reusable().OnRealTime();
        // Real time, because the tutorial shows this button while the game is frozen.
        backTween = Entrance.Pop(rects["back"]).OnRealTime();
        rects["back"].SetActive(false);

        // Placed once, from where the two bases stand on the first frame; nothing here moves the
        // bars again.
        rects["eHpbar"].WorldPosition = EnemyMgr.instance.Object.WorldPosition + BarOffset;
        rects["pHpbar"].WorldPosition = PlayerMgr.instance.Object.WorldPosition + BarOffset;
        rects["upLevel"].WorldPosition = PlayerMgr.instance.Object.WorldPosition + UpLevelOffset;
        rects["pointParent"].SetActive(false);
        SetNest();
    }

    private void GameStart()
    {
        var game = GameMgr.instance;
        UseSpeed(1);
        finish = false;
        game.ducks.Clear();
        point.Clear();
        // The last battle's source was cancelled and disposed, so each battle needs a new one, and
        // it must exist before the spawners start.
        tokenSource = new CancellationTokenSource();
        PlayerMgr.instance.ResetHp(game.level * BaseHpPerLevel);
        EnemyMgr.instance.ResetHp(game.level * BaseHpPerLevel);
        pBar.Restart();
        eBar.Restart();
        var map = game.currentLine = game.ChooseMap();
        game.road.Sprite = map.Road;
        // Neither spawner is awaited: both run on beside the battle until the token is cancelled.
        _ = PlayerMgr.instance.SpanPlayer();
        _ = EnemyMgr.instance.SpanEnemy();
        // New points start free. An icon may still refer to a point of the last battle, and
        // freeing that one does not touch these.
        point.AddRange(map.NestPoints.Select(pos => new Point { pos = pos }));
        nestButtons.ForEach(slot => slot.scale.Restart());
    }

    private void SetSpeed()
    {
        AudioManager.Play("button_1");
        // Switches between 1 and 2.
        UseSpeed(GameMgr.instance.speed == 2 ? 1 : 2);
    }

    private void UseSpeed(int speed)
    {
        GameMgr.instance.speed = speed;
        texts["addText"].Text = Invariant($"x{speed}");
    }
}
