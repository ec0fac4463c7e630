/*
 * Pins down what the stage does in a frame: the order of callbacks, posted actions and quitting,
 * the number of fixed steps, and failures that must not stop it. Witness components and posted
 * actions write to the shared Events list, while errors go to Log.
 */
namespace DuckRoad.Tests.Engine;

public sealed class FrameTests : EmptyStage
{
    [Fact]
    public void Every_creation_precedes_every_first_frame_and_quitting_disables_nothing()
    {
        Add("a", new Witness(Events));
        Add("b", new Witness(Events));
        Stage.Post(() => Events.Add("posted"));
        Stage.Quit();
        Run(0.1);
        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a started", "b started", "posted", "a quit", "b quit"], Events);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        Stage.Post(() => throw new InvalidOperationException("boom"));
        Stage.Post(() => Events.Add("next"));
        Run();
        Assert.Equal(["next"], Events);
        Assert.Equal(["InvalidOperationException: boom"], Take(Log));
    }

    [Fact]
    public void A_stall_is_caught_up_by_a_tenth_of_a_second_at_most()
    {
        Stage.RunFrame(30);
        // Twelve steps for a tenth of a second means 120 steps a second, however long the stall.
        Assert.Equal(12, Stage.Clock.Step);
    }

    [Fact]
    public void Freezing_drops_the_rest_of_the_frame_and_builds_no_backlog()
    {
        // The tween ends on the third step and stops time there, although a frame of 0.1 seconds
        // had room for twelve.
        Add("a").ScaleTo(2, 3 * Clock.StepLength).OnFixedStep().OnComplete(() => Stage.Clock.TimeScale = 0);
        Stage.RunFrame(0.1);
        Run(1);
        Assert.Equal(3, Stage.Clock.Step);

        Stage.Clock.TimeScale = 1;
        // One ordinary frame adds two steps to the three. More would mean that the frozen second
        // had been saved up.
        Run();
        Assert.Equal(5, Stage.Clock.Step);
    }

    [Fact]
    public void A_last_save_that_fails_makes_the_exit_fail()
    {
        Device.Save.CanFlush = false;
        Stage.Quit();
        Run();
        Assert.Equal(1, Stage.ExitCode);
        Assert.Single(Take(Log));
    }

    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(0, 1)]
    public void A_new_parent_leaves_an_object_where_and_as_large_as_it_was(float parentScale, float localScale)
    {
        var (parent, child) = (Add("parent"), Add("child"));
        (parent.Position, parent.Scale, child.Position) = (new(1, 1), new(parentScale), new(3, 5));
        child.SetParent(parent);
        Assert.Equal(new Vector2(localScale), child.Scale);
        // With a parent at (1, 1) and scale 2, the child's local position becomes (1, 2), and 1 +
        // 2 × 1 = 3, 1 + 2 × 2 = 5. A scale of 0 can't be undone: the child keeps its own scale
        // and falls onto its parent.
        Assert.Equal(parentScale == 0 ? parent.Position : new Vector2(3, 5), child.WorldPosition);
    }
}
