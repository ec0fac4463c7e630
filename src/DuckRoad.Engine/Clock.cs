namespace DuckRoad.Engine;

/// <summary>Turns the real time of each frame into game time and fixed steps.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 120;
    public const float StepLength = 1f / StepsPerSecond;

    /// <summary>The most time that is made up for after a stall, in seconds.</summary>
    internal const double MaxCatchUp = 0.1;

    /// <summary>Absorbs rounding, so that thirty frames of 1/60 s are half a second.</summary>
    internal const double Tolerance = 1e-6;

    private double unspent;

    /// <summary>How fast game time runs; 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>The number of fixed steps run so far.</summary>
    public long Step { get; private set; }

    public double RealTime { get; private set; }

    internal double RealDelta { get; private set; }

    internal double GameDelta => Math.Min(RealDelta, MaxCatchUp) * TimeScale;

    internal void BeginFrame(double realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        unspent += GameDelta;
    }

    internal bool TryBeginStep()
    {
        const double step = 1.0 / StepsPerSecond;
        if (TimeScale <= 0)
        {
            unspent = 0;
        }

        if (unspent + Tolerance < step)
        {
            return false;
        }

        unspent -= step;
        Step++;
        return true;
    }
}
