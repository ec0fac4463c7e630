using DuckRoad.Core.Services;

namespace DuckRoad.Core;

/// <summary>The bridge to the channel platform's accounts. Who is signed in is always asked of the platform.</summary>
public sealed class LoginVarnok(IChannelAccount channel, string gameId) : Component
{
    public static LoginVarnok instance = null!;

    // Kept for the listeners, which may be called on any thread.
    private readonly Stage stage = Stage;

    public void InitSDK() => channel.Initialise(gameId, ScreenOrientation.Portrait, new ZelqInitListenerProxy());

    public void DoLogin()
    {
        if (GetUser() is null)
        {
            channel.SignIn();
        }
    }

    public void Logout() => channel.SignOut();

    public void DoSwitchAccount() => channel.SwitchAccount();

    public ChannelUser? GetUser() => channel.CurrentUser;

    protected override void OnCreate()
    {
        instance = this;
        channel.SetUserListener(new ZelqUserListenerProxy(this));
        InitSDK();
    }

    private sealed class ZelqUserListenerProxy(LoginVarnok instance) : IChannelUserListener
    {
        public void OnLoginSucceed(ChannelUser user) => instance.stage.Post(Flow.AdmitPlayer);

        public void OnLoginFailed(int code, string message) => instance.stage.Post(instance.Logout);

        public void OnSwitchUser(ChannelUser user)
        {
            // Progress belongs to the device, not to an account.
        }
    }

    /// <summary>Neither outcome matters: the title's button asks for a sign-in either way.</summary>
    private sealed class ZelqInitListenerProxy : IChannelInitListener
    {
        public void OnSucceed()
        {
        }

        public void OnFailed(int code, string message)
        {
        }
    }
}
