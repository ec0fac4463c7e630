namespace DuckRoad.Engine;

/// <summary>Holds the waiting routines and resumes them, oldest first, when their time has come.</summary>
internal sealed class Scheduler
{
    private readonly WaitList onStep = new();
    private readonly WaitList onFrame = new();

    public void AfterGameTime(Clock clock, float seconds, Action resume, CancellationToken token)
    {
        var steps = Math.Max(1, Math.Ceiling((seconds - Clock.Tolerance) * Clock.StepsPerSecond));
        onStep.Add(new Waiter(resume, token, clock.Step, clock.Step + steps));
    }

    // Counting from when the caller's last wait was due keeps a chain of waits from drifting.
    public void AfterRealTime(Clock clock, float seconds, Action resume, CancellationToken token) =>
        onFrame.Add(new Waiter(resume, token, clock.Frame, clock.RealTime + seconds - Math.Min(onFrame.Lateness, Clock.MaxCatchUp)));

    public void RunStep(Clock clock) => onStep.Run(clock.Step, clock.Step);

    public void RunFrame(Clock clock) => onFrame.Run(clock.Frame, clock.RealTime);

    private readonly record struct Waiter(Action Resume, CancellationToken Token, long BegunAtTick, double Due);

    private sealed class WaitList
    {
        private List<Waiter> waiting = new(128);
        private List<Waiter> running = new(128);

        /// <summary>How long after its due time the routine now running was resumed.</summary>
        public double Lateness { get; private set; }

        public void Add(Waiter waiter) => waiting.Add(waiter);

        public void Run(long tick, double now)
        {
            (running, waiting) = (waiting, running);
            foreach (var waiter in running)
            {
                if (tick > waiter.BegunAtTick && (now + Clock.Tolerance >= waiter.Due || waiter.Token.IsCancellationRequested))
                {
                    Lateness = Math.Max(0, now - waiter.Due);
                    waiter.Resume();
                }
                else
                {
                    waiting.Add(waiter);
                }
            }

            Lateness = 0;
            running.Clear();
        }
    }
}
