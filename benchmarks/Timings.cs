/*
 * Collects durations from pairs of Start and Stop, which Of wraps around a repeated action; a
 * single start time is kept, so pairs cannot nest.
 */
using System.Diagnostics;

namespace DuckRoad.Benchmarks;

/// <summary>Durations in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> durations = new(10_000);
    private long started;

    public int Count => durations.Count;

    public double Median => Percentile(50);

    public double Longest { get; private set; }

    public static Timings Of(int repeats, Action work)
    {
        var timings = new Timings();
        for (var i = 0; i < repeats; i++)
        {
            timings.Start();
            work();
            timings.Stop();
        }

        return timings;
    }

    /// <summary>
    /// The rank is rounded down: for 500 durations, percentile 99 is index 499 * 99 / 100 = 494 in
    /// ascending order. It throws when nothing was recorded.
    /// </summary>
    public double Percentile(int percent) => durations.Order().ElementAt((durations.Count - 1) * percent / 100);

    public void Start() => started = Stopwatch.GetTimestamp();

    public double Stop()
    {
        durations.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        Longest = Math.Max(Longest, durations[^1]);
        return durations[^1];
    }
}
