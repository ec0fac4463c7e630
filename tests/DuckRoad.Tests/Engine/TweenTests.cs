/*
 * Pins down when tweens read their start value, which of two wins, when callbacks fire, and what
 * is left when one ends early. Reusable tweens can be played again after they finish, which the
 * tests use to drive one tween in both directions. Nothing moves and no callback fires until the
 * stage runs.
 */
namespace DuckRoad.Tests.Engine;

public sealed class TweenTests : EmptyStage
{
    [Fact]
    public void A_from_tween_takes_its_start_at_once_and_a_to_tween_at_its_first_update()
    {
        var box = Add("box");
        box.ScaleFrom(0, 1).Reusable();
        Assert.Equal(Vector2.Zero, box.Scale);

        var slide = box.SlideXTo(10, 1).Reusable();
        // The move comes before the tween's first update, so it starts from 2 and not from the 0
        // it was made at. Half a second later X is 2 + 8 × 0.75 = 8.
        box.Position = new(2, 7);
        slide.PlayForward();
        Run(0.5);
        Assert.Equal(8, box.Position.X, 0.001f); // Out-quad is three quarters there at half time.
        box.Position = new(50, 9);
        slide.Restart();
        // Restart brings back the remembered X of 2, but leaves Y alone because the tween doesn't
        // own it.
        Assert.Equal(new Vector2(2, 9), box.Position);
    }

    [Fact]
    public void The_tween_made_last_wins_whatever_the_order_of_playing()
    {
        var box = Add("box");
        var (first, second) = (box.ScaleTo(2, 1, from: 1).Reusable(), box.ScaleTo(3, 1, from: 1).Reusable());
        second.PlayForward();
        first.PlayForward();
        Run(1);
        Assert.Equal(3, box.Scale.X);
    }

    [Fact]
    public void Callbacks_fire_from_the_update_for_the_end_that_was_played_toward()
    {
        var tween = Add("box").ScaleTo(2, 0.5f).Reusable()
            .OnComplete(() => Events.Add("replaced")).OnComplete(() => Events.Add("complete")).OnRewind(() => Events.Add("rewound"));
        // The tween is already at its start, yet the rewind still counts and is reported on the
        // next update, not inside the call.
        tween.PlayBackwards();
        Assert.Empty(Events);
        Run();
        Assert.Equal(["rewound"], Take(Events));

        tween.PlayForward();
        Run(0.25);
        tween.PlayBackwards();
        // A quarter second out and a quarter back ends at the start, so only the rewind is
        // reported.
        Run(0.25);
        Assert.Equal(["rewound"], Take(Events));

        tween.Restart();
        Run(1);
        // A killed tween reports nothing, so the single "complete" comes from the restart before
        // it.
        tween.Restart().Kill();
        Run(1);
        Assert.Equal(["complete"], Events);
    }

    [Theory]
    [InlineData("end")]
    [InlineData("rewind")]
    [InlineData("kill")]
    public void A_shake_leaves_nothing_behind(string how)
    {
        var box = Add("box");
        var shake = box.ShakeScale(0.5f, 1);
        // This tween is over well before the check at 0.25, so the shake alone can account for a
        // scale other than 2.
        box.ScaleTo(2, 0.1f);
        Run(0.25);
        Assert.NotEqual(2, box.LocalToWorld.M11);

        Action stop = how switch { "end" => () => Run(1), "rewind" => shake.Rewind, _ => shake.Kill };
        stop();
        Assert.Equal(2, box.LocalToWorld.M11);
    }

    [Fact]
    public void Tweens_run_on_hidden_objects_in_real_time_and_die_with_destroyed_ones()
    {
        var (hidden, frozen, doomed) = (Add("hidden"), Add("frozen"), Add("doomed"));
        foreach (var tween in new[] { hidden.ScaleTo(2, 1).OnRealTime(), frozen.ScaleTo(2, 1), doomed.ScaleTo(2, 1).OnRealTime() })
        {
            tween.OnComplete(() => Events.Add("done"));
        }

        hidden.SetActive(false);
        doomed.Destroy();
        Stage.Clock.TimeScale = 0;
        Run(2);
        // The hidden object reaches 2 in real time, the frozen one stays at 1 because time stands
        // still, and the one tween left is the frozen one. The destroyed object's tween went
        // without calling back.
        Assert.Equal((2, 1, 1), (hidden.Scale.X, frozen.Scale.X, Stage.Tweens.Count));
        Assert.Single(Events);
    }
}
