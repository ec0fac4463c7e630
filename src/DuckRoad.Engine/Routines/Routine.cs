using System.Runtime.CompilerServices;

namespace DuckRoad.Engine;

/// <summary>
/// The return type of a fire-and-forget <c>async</c> method on the frame loop. It runs inside its caller up to the
/// first <see cref="Wait"/>, and a failure that ends it goes to the debug log.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public readonly struct Routine;

/// <summary>What the compiler needs to make a <see cref="Routine"/>.</summary>
public struct RoutineBuilder
{
    private Action? resume;

    public readonly Routine Task => default;

    public static RoutineBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine =>
        machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public readonly void SetResult()
    {
    }

    public readonly void SetException(Exception failure) => Stage.Current.Log.Exception(failure);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        throw new InvalidOperationException("A routine may only await Wait, or it would leave the frame loop.");

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        if (resume is null)
        {
            // This builder lives inside the machine, so it must be complete before the machine moves to the heap.
            var box = new Box<TMachine>();
            resume = box.Resume;
            box.Machine = machine;
        }

        awaiter.OnCompleted(resume);
    }

    private sealed class Box<TMachine>
        where TMachine : IAsyncStateMachine
    {
        public TMachine Machine = default!;

        public void Resume() => Machine.MoveNext();
    }
}
