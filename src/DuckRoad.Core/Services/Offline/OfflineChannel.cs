namespace DuckRoad.Core.Services;

/// <summary>Stands in for the channel platform with one guest account, which it remembers between launches.</summary>
public sealed class OfflineChannel(Sheet sheet) : IChannelAccount
{
    private const string RememberedKey = "offlineChannelAccount";
    private const int CancelledCode = 1;

    private IChannelUserListener? listener;

    /// <summary>Only a sign-in of this run counts: with a current user the title's button would do nothing.</summary>
    public ChannelUser? CurrentUser { get; private set; }

    private static Preferences Prefs => Stage.Current.Prefs;

    public void SetUserListener(IChannelUserListener listener) => this.listener = listener;

    public void Initialise(string gameId, ScreenOrientation orientation, IChannelInitListener listener) =>
        Stage.Current.Post(listener.OnSucceed);

    public void SignIn()
    {
        if (Prefs.GetInt(RememberedKey) == 1)
        {
            _ = sheet.Layer.HoldInput();
            listener?.OnLoginSucceed(SignInGuest());
            return;
        }

        sheet.Ask(answer =>
        {
            if (answer == Sheet.Cancel)
            {
                listener?.OnLoginFailed(CancelledCode, "cancelled");
            }
            else
            {
                listener?.OnLoginSucceed(SignInGuest());
            }
        });
    }

    public void SwitchAccount() => listener?.OnSwitchUser(SignInGuest());

    public void SignOut()
    {
        CurrentUser = null;
        Prefs.SetInt(RememberedKey, 0);
    }

    private ChannelUser SignInGuest()
    {
        Prefs.SetInt(RememberedKey, 1);
        return CurrentUser = new ChannelUser("guest");
    }
}
