namespace DuckRoad.Core;

/// <summary>The settings: the two sound switches, which are not saved, quitting and logging out. It freezes the game.</summary>
public sealed class Seting : BasePanel<Seting>
{
    // Played forward, these show a switch's off state.
    private Tween soundFill = null!, musicFill = null!, soundButton = null!, musicButton = null!;
    private Tween fade = null!, move = null!;
    private bool sound = true, music = true;

    public override void OnOpen()
    {
        FreezeTime();
        base.OnOpen();
        PlayOpening(move, fade);
        AudioManager.Play("boss_artur_throw");
    }

    public override void OnClose()
    {
        PlayClosing(move, [fade], then: ResumeTime);
        AudioManager.Play("boss_artur_throw");
    }

    /// <summary>Asks whether to quit. The back key comes here too, whether or not this panel is open.</summary>
    public void QuitButton() => Ask("确认退出游戏？", () => Quit("QuitButton"));

    protected override void OnFirstFrame()
    {
        static Tween Switching(Tween tween) => tween.With(Ease.OutBack).Reusable().OnRealTime();
        soundFill = Switching(images["soundFill"].FillTo(0, 0.4f));
        musicFill = Switching(images["musicFill"].FillTo(0, 0.4f));
        soundButton = Switching(rects["soundButton"].SlideXTo(-50, 0.4f));
        musicButton = Switching(rects["musicButton"].SlideXTo(-50, 0.4f));
        fade = Entrance.Fade(Background).OnRealTime();
        move = Entrance.FromRight(rects["panel"], 400).OnRealTime();
        buttons["close"].AddListener(OnClose);
        buttons["soundBar"].AddListener(SoundButton);
        buttons["musicBar"].AddListener(MusicButon);
        buttons["quit"].AddListener(QuitButton);
        buttons["loginOut"].AddListener(LoginOut);
        base.OnFirstFrame();
    }

    private static void ShowSwitch(bool on, params List<Tween> tweens) =>
        tweens.ForEach(tween => _ = on ? tween.PlayBackwards() : tween.PlayForward());

    private static void LoginOut() => Ask("退出登录将会退出游戏", () =>
    {
        LoginVarnok.instance.Logout();
        Quit("LoginOut");
    });

    // Replaces the action of a question that is still open, so that the dialog does exactly what it asks.
    private static void Ask(string question, Action confirmed)
    {
        Tip.instance.texts["text"].Text = question;
        Tip.instance.OnEvent = confirmed;
        Tip.instance.OnOpen();
    }

    private static void Quit(string trace)
    {
        Stage.Quit();
        Stage.Log.Write(trace);
    }

    private void SoundButton()
    {
        AudioManager.audioManager.sound = sound = !sound;
        ShowSwitch(sound, soundFill, soundButton);
    }

    private void MusicButon()
    {
        music = !music;
        if (music)
        {
            AudioManager.audioManager.music.Play();
        }
        else
        {
            AudioManager.audioManager.music.Pause();
        }

        ShowSwitch(music, musicFill, musicButton);
    }
}
