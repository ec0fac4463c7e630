/*
 * Tests how the game talks to the advert network, the channel account, the second platform and the
 * play-time service. ScriptedServices plays all four, notes the calls it receives and answers from
 * another thread when a test says so. A test presses a button, checks the calls, sends an answer,
 * and then runs a frame, because answers take effect on the game's own thread. The calls made
 * during launch are set aside, so each test starts with an empty list.
 */
using DuckRoad.Core.Services;
using static DuckRoad.Core.Services.AdvertEventKind;

namespace DuckRoad.Tests.Services;

public sealed class BridgeTests : IDisposable
{
    private readonly ScriptedServices services = new();
    private readonly Playtest game;
    private readonly List<string> callsAtLaunch;

    public BridgeTests()
    {
        game = services.Launch();
        // Gives the launch time to make its calls, so that none of them turns up later in a test's
        // own list.
        game.Run(1);
        callsAtLaunch = services.TakeCalls();
    }

    /// <summary>
    /// The third task counts up to five videos, so it does not stop at the first and would reveal a
    /// double payment.
    /// </summary>
    private static int VideosCounted => Task.instance.taskDatas[2].number;

    /// <summary>
    /// Runs after every test, so each path through the services is also checked for leaking the
    /// access token or the app key into the log.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        Assert.DoesNotContain(game.Log, line => line.Contains("secret-token") || line.Contains("placeholder-app-key"));
    }

    [Fact]
    public void The_services_are_started_with_the_identifiers_of_the_settings_file() =>
        Assert.Equal(
            [
                "adverts placeholder-app-id placeholder-app-key", "channel 0 Portrait", "platform placeholder-client-id",
                "test environment False", "load placeholder-placement",
            ],
            callsAtLaunch);

    /// <summary>
    /// A reward alone pays nothing, and neither does a close alone; the first close after a reward
    /// pays. In the second case the repeated pair adds nothing, so the count stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1, Started, Clicked, Ended, Rewarded, Closed)]
    [InlineData(1, Rewarded, Closed, Rewarded, Closed)]
    [InlineData(0, Started, Closed)]
    [InlineData(0, LoadFailed, PlayFailed)]
    [InlineData(0, Rewarded)]
    [InlineData(0, Closed, Rewarded)]
    [InlineData(1, Closed, Rewarded, Closed)] // a late reward carries to the next close
    public void A_video_pays_once_when_it_closes_after_its_reward(int paid, params AdvertEventKind[] events)
    {
        AskForVideo();
        Assert.Equal(["show placeholder-placement"], services.TakeCalls());
        services.Raise(events);
        // The events have arrived, but nothing is counted until the game runs a frame.
        Assert.Equal(0, VideosCounted);
        game.Frame();
        // The allowance drops from 20 to 19 in every case, even when the video pays nothing.
        Assert.Equal((paid, 19), (VideosCounted, GameMgr.instance.adNumber));
    }

    [Fact]
    public void A_video_that_is_not_ready_costs_nothing()
    {
        services.VideoIsReady = false;
        AskForVideo();
        Assert.Equal(("广告加载失败,请稍后再试！", 20), (game.Toast, GameMgr.instance.adNumber));
        Assert.Empty(services.TakeCalls());
    }

    [Fact]
    public void The_channel_lets_the_player_in_on_success_alone()
    {
        game.Press<Login>("login");
        services.TellChannel(listener => listener.OnLoginFailed(1, "no"));
        // A switch of user is answered with a sign-out, not with entry, even though the listener
        // is given a valid user.
        services.TellChannel(listener => listener.OnSwitchUser(new("other")));
        Assert.Equal(["channel sign-in"], services.TakeCalls());
        game.Run(1);
        Assert.Equal(["channel sign-out"], services.TakeCalls());
        Assert.False(game.IsShown<Main>());

        // With a user already present, the button makes no new sign-in call, yet entry still waits
        // for the success report.
        services.CurrentUser = new("someone");
        game.Press<Login>("login");
        Assert.Empty(services.TakeCalls());
        services.TellChannel(listener => listener.OnLoginSucceed(services.CurrentUser));
        Assert.False(game.IsShown<Main>());
        game.Run(1);
        Assert.Equal((true, false, 1), (game.IsShown<Main>(), game.IsShown<Login>(), Task.instance.taskDatas[0].number));
    }

    /// <summary>
    /// The scripted answers are tasks that have already finished, so the check starts within the
    /// press and no frame is needed.
    /// </summary>
    [Fact]
    public void A_stored_account_of_the_second_platform_goes_straight_to_the_play_time_check()
    {
        services.StoredAccount = "regular";
        game.Press<Login>("otherLogin");
        Assert.Equal(["check regular"], services.TakeCalls());
        Assert.Equal("已登录", game.Log[^1]);
    }

    /// <summary>
    /// Null stands for success, 0 for an exception of another type, and other numbers for a
    /// PlatformException with that code.
    /// </summary>
    [Theory]
    [InlineData(null, "第二平台登录成功")]
    [InlineData(80002, "登录取消")]
    [InlineData(7, "encounter exception:7 message:why")]
    [InlineData(0, "当前未登录")] // a failure that is not the platform's own
    public void Only_a_finished_sign_in_reaches_the_play_time_check(int? failure, string logged)
    {
        game.Press<Login>("otherLogin");
        Assert.Equal(["platform sign-in"], services.TakeCalls());
        ScriptedServices.OnAnotherThread(() => _ = failure switch
        {
            null => services.PlatformSignIn.TrySetResult("secret-token"),
            0 => services.PlatformSignIn.TrySetException(new IOException()),
            _ => services.PlatformSignIn.TrySetException(new PlatformException(failure.Value, "why")),
        });
        // The sign-in finished on another thread, so its continuation must wait for the next frame
        // before calling a service.
        Assert.Empty(services.TakeCalls());
        game.Frame();
        Assert.Equal(failure is null ? ["check newcomer"] : [], services.TakeCalls());
        Assert.Equal(logged, game.Log[^1]);
    }

    /// <summary>
    /// The calls list what the game must do for a code: 500 enters, four codes sign out and exit,
    /// and 1000 is logged without any call.
    /// </summary>
    [Theory]
    [InlineData(500, "enter")]
    [InlineData(1001, "platform sign-out", "exit")]
    [InlineData(1030, "platform sign-out", "exit")]
    [InlineData(1050, "platform sign-out", "exit")]
    [InlineData(9002, "platform sign-out", "exit")]
    [InlineData(1000)]
    public void Each_play_time_code_has_its_answer_and_only_500_changes_the_screen(int code, params string[] calls)
    {
        services.TellPlayTime(code);
        Assert.Empty(services.TakeCalls());
        game.Run(1);
        Assert.Equal(calls, services.TakeCalls());
        Assert.Equal((code == 500, code != 500), (game.IsShown<Main>(), game.IsShown<Login>()));
        Assert.Contains($"code: {code} error Message: why", game.Log);
    }

    /// <summary>
    /// Signs in through the channel first, because the refresh button lies on the chest screen
    /// behind the start screen.
    /// </summary>
    private void AskForVideo()
    {
        services.TellChannel(listener => listener.OnLoginSucceed(new("someone")));
        game.Press<Main>("Main");
        game.Press<Chest>("refresh");
    }
}
