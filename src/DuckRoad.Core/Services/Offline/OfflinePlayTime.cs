/*
 * Decides from the union identifier and the local hour whether play is allowed, and reports it
 * through the callback given to Initialise. Start gives the first verdict; EnterGame then watches
 * the hour until it ends or Exit lifts the limit.
 */
namespace DuckRoad.Core.Services;

/// <summary>Stands in for the play-time service: an adult may always play, a minor from 20:00 to 21:00 local time.</summary>
public sealed class OfflinePlayTime(Sheet outsideHoursNotice, Sheet timeUpNotice) : IPlayTimeService
{
    private const int MinorsHour = 20;

    private Action<int, string>? report;
    private bool testEnvironment;
    private bool limited;

    /// <summary>
    /// Comparing the hour alone covers 20:00:00 to 20:59:59.
    /// </summary>
    private static bool IsMinorsHour => Stage.Current.WallClock.GetLocalNow().Hour == MinorsHour;

    public void UseTestEnvironment(bool enabled) => testEnvironment = enabled;

    public void Initialise(PlayTimeConfig config, Action<int, string> onResult) => report = onResult;

    public void Start(string unionId)
    {
        // The test setting is read here, so it must be set before Start.
        limited = unionId == OfflinePlatform.Minor && !testEnvironment;
        if (limited && !IsMinorsHour)
        {
            Refuse(outsideHoursNotice, PlayTimeCode.OutsideHours, "outside the permitted hour");
        }
        else
        {
            report?.Invoke(PlayTimeCode.Admitted, "admitted");
        }
    }

    public void EnterGame() => _ = WatchTheHour();

    public void Exit() => limited = false;

    private async Routine WatchTheHour()
    {
        while (limited && IsMinorsHour)
        {
            await Wait.RealSeconds(1);
        }

        // Checked again because Exit also ends the loop, and then nothing is to be refused.
        if (limited)
        {
            Refuse(timeUpNotice, PlayTimeCode.TimeUp, "the permitted hour has ended");
        }
    }

    private void Refuse(Sheet notice, int code, string message)
    {
        notice.Ask(_ => { });
        report?.Invoke(code, message);
    }
}
