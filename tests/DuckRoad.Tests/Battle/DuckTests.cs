/*
 * Plays real battles from prepared saves and checks how ducks set out, walk, fight, drop eggs and
 * fail. Each test starts a game in battle, turns the clock by hand and reads the ducks from the
 * game's static instance, so the game must exist before Ducks is used. Fixed dice make draws
 * repeatable. Rules that must hold throughout are hung on FrameEnded, where a failed assertion
 * ends the run out of Playtest.Frame.
 */
namespace DuckRoad.Tests.Battle;

public sealed class DuckTests
{
    /// <summary>
    /// Read anew on each use, so it follows the game that is running now.
    /// </summary>
    private static List<Duck> Ducks => GameMgr.instance.ducks;

    [Fact]
    public void Ducks_set_out_a_second_apart_and_the_speed_button_doubles_their_pace()
    {
        using var game = Playtest.InBattle(new Device().WithSave(("level", 4), ("duckHp", 3)));
        // The first pair sets out at about 2 s and the second at about 3 s: none after 1.9 s, four
        // after 3.1 s.
        game.Run(1.9);
        Assert.Empty(Ducks);
        game.Run(1.2);
        // The numbers match the saved duckHp of 3 and level of 4, one of each to a pair.
        Assert.Equal(["3", "4", "3", "4"], Ducks.Select(duck => duck.text.Text));

        // The first map starts with a straight stretch to the right.
        float StrideIn(double seconds)
        {
            var start = Ducks[0].Object.Position.X;
            game.Run(seconds);
            return Ducks[0].Object.Position.X - start;
        }

        // One unit a second at normal speed, so half a second gives 0.5, and 1 once doubled.
        Assert.Equal(0.5f, StrideIn(0.5), 0.01f);
        game.Press<Game>("addSpeed");
        Assert.Equal(1, StrideIn(0.5), 0.01f);
        Assert.Equal("x2", game.TextOf<Game>("addText"));
        Assert.True(Ducks[0].spriteRenderer.FlipX);
    }

    [Fact]
    public void The_speed_button_goes_both_ways_and_sets_the_gap_between_ducks_and_each_battle_starts_slow()
    {
        using var game = Playtest.InBattle(new Device().WithSave());
        double NextDuck()
        {
            var count = Ducks.Count;
            game.RunUntil(() => Ducks.Count > count);
            return game.Stage.Clock.RealTime;
        }

        void AssertPace(string label, double gap)
        {
            // The gap under way at the press is partly at the old pace, so the first duck only
            // marks a start. The tolerance of 0.02 s is a little over one frame.
            var first = NextDuck();
            Assert.Equal(gap, NextDuck() - first, 0.02);
            Assert.Equal(label, game.TextOf<Game>("addText"));
        }

        // Ends on x2, so that x1 in the next battle can only come from a reset.
        foreach (var (label, gap) in new[] { ("x2", 0.5), ("x1", 1), ("x2", 0.5) })
        {
            game.Press<Game>("addSpeed");
            AssertPace(label, gap);
        }

        game.RunUntilShown<Finish>();
        game.Press<Finish>("continue");
        game.TakeCards();
        AssertPace("x1", 1);
    }

    [Fact]
    public void A_number_is_drawn_over_its_duck_in_its_sides_font_and_never_without_it()
    {
        using var game = Playtest.InBattle(new Device().WithSave(("duckHp", 2)));
        var king = PlayerMgr.instance.Object.Get<SpriteView>();
        // Runs on every frame up to the result, so it also covers the frames in which ducks appear
        // and die.
        game.FrameEnded += () =>
        {
            // Equal counts mean that no number outlives its duck.
            Assert.Equal(Ducks.Count, Game.instance.rects["flyText"].FindInTree<UiText>().Count());
            Assert.All(Ducks, duck =>
            {
                Assert.Equal(0, Vector2.Distance(duck.Object.Position + new Vector2(0, 0.8f), duck.text.Object.WorldPosition), 0.02f);
                Assert.Equal(duck.enemy ? GameMgr.instance.fontRed : GameMgr.instance.fontGreen, duck.text.Font);
                Assert.True(duck.spriteRenderer.Layer > king.Layer);
            });
        };
        game.RunUntilShown<Finish>();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void At_a_fork_a_duck_walks_the_route_that_it_drew(int route)
    {
        using var game = Playtest.InBattle(new Device().WithSave(("lineID", 8), ("duckHp", 50)));
        // Every ranged draw gives the wanted route, held below the limit for draws with fewer
        // choices: route 2 in a range from 0 to 2 gives 1.
        game.Device.Dice.FixedRange = (min, limit) => Math.Min(min + route, limit - 1);
        // A copy, because points are struck off as ducks pass, and the map's own list must stay
        // whole.
        var ahead = GameMgr.instance.currentLine.Routes[route].point.ToList();
        game.FrameEnded += () => ahead.RemoveAll(point => Ducks.Exists(duck => Vector2.Distance(duck.Object.Position, point) < 0.05f));
        game.RunUntilShown<Finish>();
        // A point left over would mean that no duck came within 0.05 of it.
        Assert.Empty(ahead);
    }

    [Theory]
    [InlineData(0.29f, "30")]
    [InlineData(0.31f, "10")]
    public void Ducks_of_both_sides_drop_eggs_by_the_egg_chance_and_each_is_in_the_save_as_it_lands(float draw, string eggs)
    {
        using var game = Playtest.InBattle(new Device().WithSave(("rewardOdds", 0.3)));
        // Just under the odds of 0.3 every duck drops an egg, and just over it none does. With
        // none the count is 10; the 20 fogs bring 20 more, hence 30.
        game.Device.Dice.FixedFraction = draw;
        game.FrameEnded += () => Assert.Equal(GameMgr.instance.egg, game.Device.Save["egg"]);
        game.RunUntilShown<Finish>();
        // Gives eggs still in the air at the result time to land.
        game.Run(1);
        Assert.Equal(eggs, game.TextOf<Game>("eggText"));
        Assert.Equal(20, game.Device.Sounds.Effects.Count(name => name == "fog"));
    }

    [Fact]
    public void A_product_too_large_for_a_duck_stops_at_the_largest_number()
    {
        // Three times 1,000,000,000 is beyond an int, and would wrap to -1294967296 if it were not
        // held at the maximum.
        using var game = Playtest.InBattle(new Device().WithSave(("duckHp", 1_000_000_000)), 3);
        game.Place(0, 0);
        game.Run(5);
        Assert.Equal("2147483647", Ducks.First(duck => !duck.enemy).text.Text);
    }

    [Fact]
    public void A_duck_that_dies_while_growing_starts_its_next_life_at_its_own_size()
    {
        using var game = Playtest.InBattle(new Device().WithSave(), 2);
        game.Place(0, 0);
        // A duck of 1 shows 2 in the frame in which the nest doubles it, which is when its growth
        // begins.
        game.RunUntil(() => Ducks.Exists(duck => duck.hp == 2));
        var duck = Ducks.Single(duck => duck.hp == 2);
        game.Run(0.05);
        duck.SetHp(-2);
        game.RunUntil(() => !duck.Object.IsActive);
        var sizeAtDeath = duck.Object.Scale;
        // Larger than normal, so the growth really was cut off halfway; otherwise the test would
        // prove nothing.
        Assert.InRange(sizeAtDeath.X, 1.01f, 1.099f);
        game.Run(0.1);
        // A growth still running on the dead duck would have changed its size by now.
        Assert.Equal(sizeAtDeath, duck.Object.Scale);

        // The same object is used again for a later duck, so a leftover size would show here.
        game.RunUntil(() => duck.Object.IsActive);
        game.Run(0.3);
        Assert.Equal(Vector2.One, duck.Object.Scale);
    }

    [Fact]
    public void A_walk_that_fails_logs_the_failure_beside_its_usual_line()
    {
        using var game = Playtest.InBattle(new Device().WithSave());
        game.Run(3.5);
        // Must come before the frame, which throws on any error not announced.
        game.Tolerate(nameof(IndexOutOfRangeException));
        // With no pictures, the next step of the walk indexes past the end.
        Ducks[0].sprites = [];
        game.Frame();
        Assert.Equal("Player Move", game.Log[^2]);
        Assert.StartsWith(nameof(IndexOutOfRangeException), game.Log[^1]);
    }

    [Fact]
    public void A_spawner_that_fails_logs_the_failure_beside_its_usual_line()
    {
        using var game = Playtest.InBattle(new Device().WithSave());
        game.Tolerate("no ducks today");
        EnemyMgr.instance.prefab = new Template(() => throw new InvalidOperationException("no ducks today"));
        // Just past the first spawn at about 2 s, so the failure happens once.
        game.Run(2.1);
        Assert.Equal(["SpanEnemy", "InvalidOperationException: no ducks today"], game.Log[^2..]);
    }

    [Fact]
    public void Quitting_in_mid_battle_saves_and_settles_nothing()
    {
        using var game = Playtest.InBattle(new Device().WithSave());
        game.Run(5);
        game.Stage.Quit();
        // One more frame, in which anything still running could wrongly settle the battle.
        game.Frame();
        Assert.Equal((1, 10, 9), (game.Device.Save["level"], game.Device.Save["lineID"], game.Device.Save["vigor"]));
        Assert.False(game.IsShown<Finish>());
    }
}
