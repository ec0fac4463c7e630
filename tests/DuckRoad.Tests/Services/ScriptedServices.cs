/*
 * Plays the four outside services for the bridge tests through one object. The game's calls are
 * written to a shared list in the order they arrive, and the handlers it registers are kept. A
 * test reads the list with TakeCalls and triggers the handlers with Raise, TellChannel or
 * TellPlayTime. Launch must come first, because the game registers its handlers while it starts.
 */
using System.Threading.Tasks;
using DuckRoad.Core.Authoring;
using DuckRoad.Core.Services;
using Tasks = System.Threading.Tasks.Task;

namespace DuckRoad.Tests.Services;

/// <summary>All the outside services at once. They note each call, and answer only when a test says so, from another thread.</summary>
internal sealed class ScriptedServices : IAdvertNetwork, IChannelAccount, IPlatformAccount, IPlayTimeService
{
    /// <summary>
    /// One list for all services, so a test can check the order of calls across them.
    /// </summary>
    private readonly List<string> calls = [];
    private readonly Dictionary<AdvertEventKind, Action<AdvertEvent>> advertHandlers = [];
    /// <summary>
    /// Null until the game sets its listener, so TellChannel works only after the launch. The same
    /// holds for the play-time callback below.
    /// </summary>
    private IChannelUserListener userListener = null!;
    private Action<int, string> playTimeResult = null!;

    public bool VideoIsReady { get; set; } = true;

    public ChannelUser? CurrentUser { get; set; }

    /// <summary>
    /// Null means that no account is stored; any other value also becomes the union id given to the
    /// play-time check.
    /// </summary>
    public string? StoredAccount { get; set; }

    /// <summary>
    /// Can be completed once, so one instance can script a single platform sign-in.
    /// </summary>
    public TaskCompletionSource<string> PlatformSignIn { get; } = new();

    /// <summary>
    /// Waits for the thread to end, so the handler has returned before the test goes on. What is
    /// still missing then is work the game has put off to its next frame.
    /// </summary>
    public static void OnAnotherThread(Action call)
    {
        var thread = new Thread(call.Invoke);
        thread.Start();
        thread.Join();
    }

    /// <summary>
    /// The same object fills all four service places, which is what brings their calls into one
    /// list.
    /// </summary>
    public Playtest Launch() => new(new Device().WithSave(), new SceneOptions(Services: new(this, this, this, this)));

    /// <summary>The calls since this was last asked.</summary>
    public List<string> TakeCalls()
    {
        // Copies before clearing, because the caller keeps the result while later calls go on
        // filling the field.
        List<string> taken = [.. calls];
        calls.Clear();
        return taken;
    }

    /// <summary>
    /// Sends the events in the given order from one thread. The lookup throws for a kind the game
    /// has not subscribed to.
    /// </summary>
    public void Raise(params AdvertEventKind[] kinds) => OnAnotherThread(() => Array.ForEach(kinds, kind => advertHandlers[kind](new("spot"))));

    public void TellChannel(Action<IChannelUserListener> report) => OnAnotherThread(() => report(userListener));

    public void TellPlayTime(int code) => OnAnotherThread(() => playTimeResult(code, "why"));

    void IAdvertNetwork.Initialise(string appId, string appKey) => calls.Add($"adverts {appId} {appKey}");

    /// <summary>
    /// Add throws on a second handler for the same kind, so a double subscription fails the launch.
    /// </summary>
    void IAdvertNetwork.Subscribe(AdvertEventKind kind, Action<AdvertEvent> handler) => advertHandlers.Add(kind, handler);

    void IAdvertNetwork.KeepLoaded(IReadOnlyList<string> placementIds) => calls.Add($"load {string.Join(',', placementIds)}");

    /// <summary>
    /// Not noted as a call, which is why a refused video leaves the list empty.
    /// </summary>
    bool IAdvertNetwork.IsReady(string placementId) => VideoIsReady;

    void IAdvertNetwork.Show(string placementId) => calls.Add($"show {placementId}");

    void IChannelAccount.SetUserListener(IChannelUserListener listener) => userListener = listener;

    /// <summary>
    /// The init listener is never answered, so the launch must not depend on it.
    /// </summary>
    void IChannelAccount.Initialise(string gameId, ScreenOrientation orientation, IChannelInitListener listener) =>
        calls.Add($"channel {gameId} {orientation}");

    void IChannelAccount.SignIn() => calls.Add("channel sign-in");

    void IChannelAccount.SwitchAccount() => calls.Add("channel switch");

    void IChannelAccount.SignOut() => calls.Add("channel sign-out");

    void IPlatformAccount.Initialise(string clientId) => calls.Add($"platform {clientId}");

    /// <summary>
    /// A missing account comes back as a failed task, not as an exception from the call itself. The
    /// token is the text that BridgeTests looks for in the log.
    /// </summary>
    Task<string> IPlatformAccount.StoredAccessToken() =>
        StoredAccount is null ? Tasks.FromException<string>(new InvalidOperationException()) : Tasks.FromResult("secret-token");

    Task<PlatformProfile> IPlatformAccount.StoredProfile() => Tasks.FromResult(new PlatformProfile(StoredAccount!));

    Task<string> IPlatformAccount.SignIn()
    {
        calls.Add("platform sign-in");
        return PlatformSignIn.Task;
    }

    /// <summary>
    /// Differs from any stored account used in the tests, so the check shows which of the two
    /// profiles was used.
    /// </summary>
    Task<PlatformProfile> IPlatformAccount.FetchProfile() => Tasks.FromResult(new PlatformProfile("newcomer"));

    void IPlatformAccount.SignOut() => calls.Add("platform sign-out");

    void IPlayTimeService.UseTestEnvironment(bool enabled) => calls.Add($"test environment {enabled}");

    /// <summary>
    /// Keeps the callback without noting a call, so the expected launch list has no entry for it.
    /// </summary>
    void IPlayTimeService.Initialise(PlayTimeConfig config, Action<int, string> onResult) => playTimeResult = onResult;

    void IPlayTimeService.Start(string unionId) => calls.Add($"check {unionId}");

    void IPlayTimeService.EnterGame() => calls.Add("enter");

    void IPlayTimeService.Exit() => calls.Add("exit");
}
