/*
 * Tests the game when no outside services are passed in, so that it answers adverts, sign-ins and
 * play-time checks with sheets of its own. Choose presses an option on such a sheet, while Tap and
 * PressAt press by position, to see where a hasty second press lands. The remaining tests set the
 * device's clock through SignIn to check the hours open to a minor. Results are read from the
 * screens shown, the log lines and the saved state.
 */
namespace DuckRoad.Tests.Services;

public sealed class StandInTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_holds_the_music_and_all_input_and_pays_nothing_when_left_early(bool byBackKey)
    {
        using var game = Playtest.AtChest(new Device().WithSave());
        var refresh = new Vector2(310, 1700);
        game.Tap(refresh);
        // The second press hits the same spot once the clip is up, and must not start another one.
        game.PressAt(refresh);
        game.Run(2.5);
        Assert.Equal("3", game.Find("countdown")!.Get<UiText>().Text);
        Assert.False(game.Device.Sounds.MusicIsPlaying);

        if (byBackKey)
        {
            game.PressBackKey();
        }
        else
        {
            game.Choose("cancel");
        }

        // Long enough for a clip that was still running to end and pay.
        game.Run(6);
        // The allowance was charged when the clip began, but leaving early counts no video.
        Assert.Equal((19, 0), (GameMgr.instance.adNumber, Task.instance.taskDatas[2].number));
        Assert.True(game.Device.Sounds.MusicIsPlaying);
        // The back key closed the clip, so it must not have opened the quit question as well.
        Assert.False(game.IsShown<Tip>());
    }

    [Fact]
    public void The_channel_asks_once_and_a_cancel_leaves_the_title_usable()
    {
        using var game = new Playtest();
        game.Press<Login>("login");
        game.Choose("cancel");
        game.Run(1);
        Assert.False(game.IsShown<Main>());
        // Works after the cancel, so the first attempt left nothing blocking the title.
        game.Press<Login>("login");
        game.Choose("guest");
        game.RunUntilShown<Main>();

        using var next = game.Relaunch();
        next.Run(1);
        next.Tap(new Vector2(540, 1520));
        // The account is now remembered, so the first tap signs in and the press on the other
        // button must open neither sheet.
        next.PressAt(new Vector2(540, 1720));
        next.Run(1);
        Assert.Null(next.Find("ChannelSheet") ?? next.Find("PlatformSheet"));
        Assert.True(next.IsShown<Main>());
    }

    /// <summary>
    /// The second press falls where the first one landed: on the login button when the account is
    /// remembered, otherwise on the sheet's choice.
    /// </summary>
    [Theory]
    [InlineData(true, 1520)]
    [InlineData(false, 1100)] // on the sheet's main choice
    public void A_double_click_that_signs_in_stops_at_the_start_screen(bool remembered, int y)
    {
        using var game = new Playtest(new Device().WithSave(("offlineChannelAccount", remembered ? 1 : 0)));
        game.Press<Login>("login");
        if (!remembered)
        {
            game.Choose("guest");
        }

        game.Run(0.4);
        game.PressAt(new Vector2(540, y));
        // Stamina is still 10, so the second press did not go through the start screen into a
        // battle.
        Assert.Equal((true, 10), (game.IsShown<Main>(), GameMgr.instance.vigor));
    }

    [Fact]
    public void The_second_platform_asks_at_every_launch_even_with_an_old_saves_account()
    {
        // Even with the account set in the save and a completed sign-in, the relaunched game must
        // show the sheet again.
        using var game = SignIn(new Device().WithSave(("offlinePlatformAccount", 1)), "adult", hour: 12);
        using var next = game.Relaunch();
        next.Press<Login>("otherLogin");
        next.Run(1);
        Assert.NotNull(next.Find("PlatformSheet"));
    }

    /// <summary>
    /// The hours 19, 20 and 21 mark both edges of the open hour. An adult at 3 and a minor in test
    /// mode at 3 are let in regardless of the time.
    /// </summary>
    [Theory]
    [InlineData("adult", 3, false, 500)]
    [InlineData("minor", 19, false, 1030)]
    [InlineData("minor", 20, false, 500)]
    [InlineData("minor", 21, false, 1030)]
    [InlineData("minor", 3, true, 500)]
    public void A_minor_is_admitted_only_in_the_evening_hour_or_in_test_mode(string account, int hour, bool testMode, int code)
    {
        using var assets = TempFolder.WithAssets();
        // Changes a copy of the settings, so the shipped file stays as it is for the other tests.
        File.WriteAllText(assets["settings.json"], File.ReadAllText(assets["settings.json"]).Replace("false", testMode ? "true" : "false"));
        using var game = SignIn(new Device { Assets = new(assets.Path) }, account, hour);
        // The space after the number keeps a longer code with the same first digits from matching.
        Assert.Single(game.Log, line => line.StartsWith($"code: {code} ", StringComparison.Ordinal));
        Assert.Equal((code == 500, code != 500), (game.IsShown<Main>(), game.Find("OutsideHoursSheet") is not null));
    }

    [Fact]
    public void A_minor_is_told_once_when_the_hour_ends()
    {
        using var game = SignIn(new Device(), "minor", hour: 20);
        // Moves the clock from hour 20 to hour 21 during play, which ends the minor's time.
        game.Device.ShiftClock(TimeSpan.FromHours(1));
        game.Run(5);
        Assert.NotNull(game.Find("TimeUpSheet"));
        game.Choose("cancel");
        game.Run(5);
        // Covers both runs of five seconds, so a repeated notice after the cancel would fail here.
        Assert.Single(game.Log, line => line.StartsWith("code: 1050 ", StringComparison.Ordinal));
        Assert.True(game.IsShown<Main>());
    }

    /// <summary>
    /// Sets the local hour by shifting the clock by the difference: at 15 o'clock, a request for 12
    /// shifts it by -3 hours. The minutes stay as they are. The shift comes before the game is
    /// created, so the whole run sees the new hour.
    /// </summary>
    private static Playtest SignIn(Device device, string account, int hour)
    {
        device.ShiftClock(TimeSpan.FromHours(hour - device.Clock.GetLocalNow().Hour));
        var game = new Playtest(device);
        game.Press<Login>("otherLogin");
        game.Choose(account);
        game.Run(1);
        return game;
    }
}
