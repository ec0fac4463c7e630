/*
 * Gathers log entries only while enabled, since the handler is attached and detached with that
 * state, and joins them into the one string that the overlay draws.
 */
namespace DuckRoad.Core;

/// <summary>A developer's aid: shows the debug log on the screen.</summary>
public sealed class ConsoleToScreen : Component
{
    private readonly Queue<string> myLogQueue = new();
    private string myLog = "";

    protected override void OnEnabled() => Stage.Log.Written += HandleLog;

    protected override void OnDisabled() => Stage.Log.Written -= HandleLog;

    protected override void OnOverlay(Overlay overlay) => overlay.Label(myLog);

    private void HandleLog(string logString, string stackTrace, LogKind kind)
    {
        myLogQueue.Enqueue($"\n [{kind}] : {logString}");
        if (kind == LogKind.Exception)
        {
            myLogQueue.Enqueue("\n" + stackTrace);
        }

        // Joined here, on arrival, so that OnOverlay has only a finished string to draw.
        myLog = string.Concat(myLogQueue);
    }
}
