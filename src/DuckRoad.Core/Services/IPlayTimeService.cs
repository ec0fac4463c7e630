namespace DuckRoad.Core.Services;

public sealed record PlayTimeConfig(string GameId, bool ShowSwitchAccount);

/// <summary>The second platform's limit on when minors may play. It may report on any thread, also in mid-play.</summary>
public interface IPlayTimeService
{
    void UseTestEnvironment(bool enabled);

    /// <param name="onResult">Takes a <see cref="PlayTimeCode"/> and a message.</param>
    void Initialise(PlayTimeConfig config, Action<int, string> onResult);

    void Start(string unionId);

    void EnterGame();

    void Exit();
}

public static class PlayTimeCode
{
    public const int Admitted = 500;
    public const int SwitchAccount = 1001;
    public const int OutsideHours = 1030;
    public const int TimeUp = 1050;
    public const int VerificationStopped = 9002;
}
