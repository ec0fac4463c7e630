/*
 * Describes the channel platform's accounts as requests and listeners. The requests return
 * nothing, so an outcome arrives only through a listener: set the user listener before signing in
 * or switching accounts, and pass the other one to Initialise.
 */
namespace DuckRoad.Core.Services;

public enum ScreenOrientation
{
    Landscape = 0,
    Portrait = 1,
}

public sealed record ChannelUser(string Id);

/// <summary>The channel platform's accounts. It may call its listeners on any thread.</summary>
public interface IChannelAccount
{
    ChannelUser? CurrentUser { get; }

    void SetUserListener(IChannelUserListener listener);

    void Initialise(string gameId, ScreenOrientation orientation, IChannelInitListener listener);

    void SignIn();

    void SwitchAccount();

    void SignOut();
}

public interface IChannelUserListener
{
    void OnLoginSucceed(ChannelUser user);

    void OnLoginFailed(int code, string message);

    void OnSwitchUser(ChannelUser user);
}

public interface IChannelInitListener
{
    void OnSucceed();

    void OnFailed(int code, string message);
}
