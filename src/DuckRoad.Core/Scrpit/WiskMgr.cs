/*
 * Signs the player in and lets the play-time service decide whether play may begin. CheckLogin
 * tries the stored account and falls back to Loging; either one passes the profile's union
 * identifier to the service. The verdict comes back through OnPlayTimeResult, which admits the
 * player or signs the account out. OnCreate has to run first, since it initialises both services
 * and registers that callback.
 */
using DuckRoad.Core.Services;

namespace DuckRoad.Core;

/// <summary>The bridge to the second platform's accounts and to its play-time service for minors.</summary>
public sealed class WiskMgr(IPlatformAccount account, IPlayTimeService playTime) : Component
{
    public static WiskMgr instance = null!;

    public required string clientID;
    public bool testMode;
    public PlatformProfile? profile;

    /// <summary>Signs in with the account stored on the device, or else asks the player.</summary>
    public async Routine CheckLogin()
    {
        try
        {
            // The token itself is not used. Awaiting it is the test: it fails when nobody is
            // signed in, and the catch below then asks the player.
            await Wait.For(account.StoredAccessToken());
            profile = await Wait.For(account.StoredProfile());
            playTime.Start(profile.UnionId);
            Stage.Log.Write("已登录");
        }
        catch (Exception)
        {
            Stage.Log.Write("当前未登录");
            _ = Loging();
        }
    }

    public async Routine Loging()
    {
        try
        {
            await Wait.For(account.SignIn());
            Stage.Log.Write("第二平台登录成功");
            profile = await Wait.For(account.FetchProfile());
            playTime.Start(profile.UnionId);
        }
        catch (PlatformException failure)
        {
            Stage.Log.Write(Invariant($"encounter exception:{failure.Code} message:{failure.Message}"));
            if (failure.Code == PlatformException.Cancelled)
            {
                Stage.Log.Write("登录取消");
            }
        }
        catch (Exception)
        {
            // The player stays on the title, whose buttons still work.
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        account.Initialise(clientID);
        playTime.UseTestEnvironment(testMode);
        IntiAnti();
    }

    private void IntiAnti()
    {
        // Taken now because the service may report on any thread; the callback uses it only to
        // post the result to the stage.
        var stage = Stage;
        playTime.Initialise(
            new PlayTimeConfig(GameId: clientID, ShowSwitchAccount: false),
            (code, message) => stage.Post(() => OnPlayTimeResult(code, message)));
    }

    private void OnPlayTimeResult(int code, string message)
    {
        Stage.Log.Write(Invariant($"code: {code} error Message: {message}"));
        switch (code)
        {
            case PlayTimeCode.Admitted:
                Flow.AdmitPlayer();
                playTime.EnterGame();
                break;
            // These codes end the session, even in the middle of play. A code in neither case is
            // only logged.
            case PlayTimeCode.SwitchAccount or PlayTimeCode.OutsideHours or PlayTimeCode.TimeUp or PlayTimeCode.VerificationStopped:
                account.SignOut();
                playTime.Exit();
                break;
        }
    }
}
