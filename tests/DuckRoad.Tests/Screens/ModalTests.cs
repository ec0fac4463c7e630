/*
 * Tests what panels and questions laid over a running battle do to time, input, sound and the
 * save. The constructor-time field starts a battle for each test case, because xUnit creates a new
 * instance per case, and Dispose ends it. Most tests open a panel by its button name, act on it,
 * then read the game's state or the device's sounds and save.
 */
namespace DuckRoad.Tests.Screens;

public sealed class ModalTests : IDisposable
{
    private readonly Playtest game = Playtest.InBattle(new Device().WithSave());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("seting")]
    [InlineData("task")]
    [InlineData("upLevel")]
    public void A_panel_freezes_the_battle_and_the_stamina_and_gives_time_back(string button)
    {
        (Vector2 Duck, string Countdown) Moment() => (GameMgr.instance.ducks[0].Object.Position, game.TextOf<Game>("vigorTime"));
        // Ducks must already be on the road, because Moment reads the first one.
        game.Run(3);
        // The second visit shows that closing the panel restored time fully enough to be frozen
        // again.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Press<Game>(button);
            var frozen = Moment();
            game.Run(3);
            // The quit question opens and closes on top of the panel. Its cancel must not restart
            // the battle that the panel still holds.
            game.PressBackKey();
            game.Press<Tip>("cancel");
            game.RunUntilHidden<Tip>();
            Assert.Equal(frozen, Moment());

            game.Press(game.Find("close")!.Get<UiButton>());
            game.Run(2);
            // Both values must move again, since the battle and the stamina countdown could be
            // released separately.
            Assert.NotEqual(frozen.Duck, Moment().Duck);
            Assert.NotEqual(frozen.Countdown, Moment().Countdown);
        }
    }

    [Fact]
    public void A_button_frozen_beside_the_picture_cannot_be_pressed_around_the_veil()
    {
        game.Press<Game>("upLevel");
        // The button lies to the right of the screen's width, so the press goes by position to
        // test the area that the veil might not cover.
        var outside = Playtest.PlaceOf(Game.instance.rects["seting"]);
        Assert.True(outside.X > Screen.Width);
        game.PressAt(outside);
        Assert.False(game.IsShown<Seting>());
    }

    [Fact]
    public void The_quit_question_leaves_the_game_running_and_takes_every_press_until_it_is_answered()
    {
        void OnlyTheQuestionIsLive() => Assert.Equal(["cancel", "confirm"], Referee.LiveButtons(game).Select(live => live.Button.Object.Name));
        game.PressBackKey();
        // The battle runs to its result behind the open question, which must stay the only thing
        // that takes a press.
        game.RunUntilShown<Finish>();
        game.Run(1);
        OnlyTheQuestionIsLive();
        game.Press<Tip>("cancel");

        game.Press<Finish>("continue");
        game.WaitForCards();
        // The back key is pressed right after the claim, so the question is open while the new
        // battle begins and sends out its ducks.
        Chest.instance.nestUis[..3].ForEach(card => game.Press(card.button));
        game.Press<Chest>("claim");
        game.PressBackKey();
        game.Run(6);
        Assert.NotEmpty(GameMgr.instance.ducks);
        OnlyTheQuestionIsLive();
        game.Press<Tip>("confirm");
        Assert.True(game.Stage is { HasQuit: true, ExitCode: 0 });
    }

    /// <summary>
    /// With the back key the quit question takes the place of the sign-out question, so the same
    /// confirm button quits but leaves the saved account at 1. Without it, confirm quits and sets
    /// the account to 0.
    /// </summary>
    [Theory]
    [InlineData(false, "退出登录将会退出游戏", 0)]
    [InlineData(true, "确认退出游戏？", 1)]
    public void A_confirmation_does_exactly_what_it_asks(bool backKey, string question, int stillSignedIn)
    {
        game.Press<Game>("seting");
        game.Press<Seting>("loginOut");
        if (backKey)
        {
            game.PressBackKey();
        }

        Assert.Equal(question, game.TextOf<Tip>("text"));
        game.Press<Tip>("confirm");
        Assert.Equal((true, stillSignedIn), (game.Stage.HasQuit, game.Device.Save["offlineChannelAccount"]));
    }

    [Fact]
    public void The_switches_turn_effects_and_music_back_on()
    {
        game.Press<Game>("seting");
        // Each switch is pressed twice, off and then on again, with the two interleaved.
        Array.ForEach(["soundBar", "musicBar", "soundBar", "musicBar"], game.Press<Seting>);
        // Drops the sounds of the presses so far, so that what is found below comes from closing
        // the panel.
        game.Device.Sounds.Effects.Clear();
        game.Close<Seting>();
        Assert.NotEmpty(game.Device.Sounds.Effects);
        Assert.True(game.Device.Sounds.MusicIsPlaying);
    }

    [Fact]
    public void The_switches_silence_effects_and_music_for_this_run_only()
    {
        var sounds = game.Device.Sounds;
        game.Press<Game>("seting");
        game.Press<Seting>("soundBar");
        Assert.True(sounds.MusicIsPlaying);
        game.Press<Seting>("musicBar");
        sounds.Effects.Clear();
        game.Close<Seting>();
        game.RunUntilShown<Finish>();
        // Watching a video interrupts the music, and its end must not start music that the player
        // switched off.
        game.Press<Finish>("ad");
        game.WatchVideo();
        Assert.Empty(sounds.Effects);
        Assert.False(sounds.MusicIsPlaying);

        // The relaunch plays through the same device sounds, so hearing both again shows that the
        // switches were not kept.
        using var next = game.Relaunch();
        next.Frame();
        Assert.NotEmpty(sounds.Effects);
        Assert.True(sounds.MusicIsPlaying);
    }
}
