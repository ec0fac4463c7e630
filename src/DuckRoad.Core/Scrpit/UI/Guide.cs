namespace DuckRoad.Core;

/// <summary>
/// The tutorial of the first battle: select a slot, place its nest, take it back, open the upgrades. It freezes the
/// game, and leaves it to the upgrade panel to give time back.
/// </summary>
public sealed class Guide : BasePanel<Guide>
{
    /// <summary>The tutorial is still to be done.</summary>
    public bool first;

    private Tween fade = null!, scale = null!, fingerLoop = null!, fingerFade = null!;
    private Tween? textTween;

    private static Game.NestButton Slot => Game.instance.nestButtons[0];

    private static Game.Point Point => Game.instance.point[0];

    /// <summary>Starts the tutorial.</summary>
    public void SetNest()
    {
        // The steps need their slot full and their point free, and a quick player may have placed a nest already.
        foreach (var icon in Game.instance.nestGames.Where(icon => icon.IsOut))
        {
            icon.BackNest();
        }

        fingerFade.PlayForward();
        fingerLoop.Restart();
        ShowStep("点击放置鸭窝", Slot.button.Object.WorldPosition, onPress: () =>
        {
            Game.instance.SetPoint(Slot);
            SetPoint();
        });
        OnOpen();
    }

    public override void OnOpen()
    {
        FreezeTime();
        PlayOpening(scale, fade);
        base.OnOpen();
    }

    public override void OnClose() => PlayClosing(scale, [fade]);

    protected override void OnFirstFrame()
    {
        fade = Entrance.Fade(images["masked"]).OnRealTime();
        scale = rects["mask"].ScaleTo(0.8f, 0.5f, from: 3).Reusable().OnRealTime();
        fingerLoop = rects["finger1"].SlideTo(Vector2.Zero, 1).Yoyo().Reusable().OnRealTime();
        fingerFade = Entrance.Fade(images["finger1"]).OnRealTime();
        first = !Stage.Prefs.Has("first") || Stage.Prefs.GetInt("first") == 1;
        base.OnFirstFrame();
    }

    private void SetPoint()
    {
        scale.Restart();
        ShowStep("选择放置位置", Point.pos, onPress: () =>
        {
            Game.instance.ToPoint(Slot, Point);
            BackButton();
        });
    }

    private void BackButton()
    {
        scale.Restart();
        Game.instance.PlayBackButton(Slot.nestGame.BackNest, Point.pos);
        ShowStep("可以收回重新放置", Point.pos + new Vector2(0, 0.5f), onPress: () =>
        {
            Game.instance.buttons["back"].Click();
            SetUpLevel();
        });
    }

    private void SetUpLevel()
    {
        scale.Restart();
        ShowStep("点击鸭王,升级科技!", PlayerMgr.instance.Object.WorldPosition + Game.UpLevelOffset, onPress: () =>
        {
            UpLevel.instance.OnOpen();
            OnClose();
            first = false;
            Stage.Prefs.SetInt("first", 0);
            ClearCaption();
            fingerFade.PlayBackwards();
            fingerLoop.Pause();
        });
    }

    private void ShowStep(string caption, Vector2 target, Action onPress)
    {
        ClearCaption();
        textTween = texts["text"].Type(caption, 0.5f).OnRealTime();
        rects["mask"].WorldPosition = target;
        rects["button"].WorldPosition = target;
        rects["finger"].WorldPosition = target;
        buttons["button"].SetListener(onPress);
    }

    private void ClearCaption()
    {
        textTween?.Kill();
        texts["text"].Text = "";
    }
}
