using System.Runtime.CompilerServices;
using System.Threading.Tasks;

namespace DuckRoad.Engine;

/// <summary>
/// What a <see cref="Routine"/> awaits. Cancelling never resumes a waiter on the spot: the wait fails at its next tick.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private readonly bool onFixedStep;
    private readonly float seconds;
    private readonly CancellationToken token;

    private Wait(bool onFixedStep, float seconds, CancellationToken token) =>
        (this.onFixedStep, this.seconds, this.token) = (onFixedStep, seconds, token);

    public bool IsCompleted => token.IsCancellationRequested;

    public static Wait NextStep(CancellationToken token) => Seconds(0, token);

    /// <summary>Game time, counted in fixed steps.</summary>
    public static Wait Seconds(float seconds, CancellationToken token = default) => new(true, seconds, token);

    public static Wait NextFrame() => RealSeconds(0);

    /// <summary>Real time, checked once a frame; it runs on while the time scale is 0.</summary>
    public static Wait RealSeconds(float seconds, CancellationToken token = default) => new(false, seconds, token);

    /// <summary>Work that may finish on any thread. The routine resumes on the frame loop.</summary>
    public static TaskWait<T> For<T>(Task<T> task) => new(task);

    public Wait GetAwaiter() => this;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation)
    {
        var stage = Stage.Current;
        if (onFixedStep)
        {
            stage.Routines.AfterGameTime(stage.Clock, seconds, continuation, token);
        }
        else
        {
            stage.Routines.AfterRealTime(stage.Clock, seconds, continuation, token);
        }
    }
}

/// <inheritdoc cref="Wait.For"/>
public readonly struct TaskWait<T>(Task<T> task) : INotifyCompletion
{
    public bool IsCompleted => task.IsCompleted;

    public TaskWait<T> GetAwaiter() => this;

    public T GetResult() => task.GetAwaiter().GetResult();

    public void OnCompleted(Action continuation)
    {
        var stage = Stage.Current;
        task.ContinueWith(_ => stage.Post(continuation), default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
