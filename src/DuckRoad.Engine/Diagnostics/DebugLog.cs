namespace DuckRoad.Engine;

public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public delegate void LogHandler(string message, string stackTrace, LogKind kind);

/// <summary>The developer's log. Main thread only.</summary>
public sealed class DebugLog
{
    public event LogHandler? Written;

    public void Write(string message) => Written?.Invoke(message, "", LogKind.Log);

    public void Warning(string message) => Written?.Invoke(message, "", LogKind.Warning);

    public void Error(string message) => Written?.Invoke(message, "", LogKind.Error);

    public void Exception(Exception failure) =>
        Written?.Invoke($"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? "", LogKind.Exception);

    /// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
    internal void Guard(Action call) => Guard(call, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    internal void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }
}
