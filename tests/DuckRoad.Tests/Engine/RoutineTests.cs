/*
 * Checks that routines keep time, can be cancelled and don't lose their failures. An async Routine
 * runs at once up to its first wait; after that the stage's frames carry it on.
 */
namespace DuckRoad.Tests.Engine;

public sealed class RoutineTests : EmptyStage
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chain_of_waits_does_not_drift(bool realTime)
    {
        var finished = 0.0;
        async Routine Count()
        {
            for (var i = 0; i < 120; i++)
            {
                await (realTime ? Wait.RealSeconds(1) : Wait.Seconds(1));
            }

            finished = Stage.Clock.RealTime;
        }

        _ = Count();
        while (Stage.Clock.RealTime < 125)
        {
            // A second isn't a whole number of these frames. If each wait started afresh at the
            // frame that ended the last, it would take 44 frames, or 1.012 seconds, and 120 of
            // them would end at about 121.4.
            Stage.RunFrame(0.023);
        }

        Assert.InRange(finished, 120, 120.024);
    }

    [Fact]
    public void Cancelling_fails_the_wait_at_its_next_tick_and_later_waits_at_once()
    {
        var source = new CancellationTokenSource();
        var token = source.Token;
        async Routine Sleep(string name)
        {
            try
            {
                await Wait.Seconds(60, token);
            }
            catch (OperationCanceledException)
            {
                Events.Add(name);
            }
        }

        _ = Sleep("pending");
        source.Cancel();
        // The pending wait has yet to notice the cancellation, so it must cope with a source that
        // is already disposed.
        source.Dispose();
        _ = Sleep("late");
        // No frame has run yet: a wait begun with a cancelled token fails on the spot.
        Assert.Equal(["late"], Take(Events));
        Run();
        Assert.Equal(["pending"], Events);
    }

    [Fact]
    public void A_failure_that_nobody_awaits_reaches_the_log()
    {
        static async Routine Fail()
        {
            await Wait.NextFrame();
            throw new FormatException("lost");
        }

        // The routine is dropped on purpose, and it throws only after a frame, when no caller is
        // left to catch it.
        _ = Fail();
        Run();
        Assert.Equal(["FormatException: lost"], Take(Log));
    }
}
