namespace DuckRoad.Tests.Battle;

public sealed class DuckTests
{
    private static List<Duck> Ducks => GameMgr.instance.ducks;

    [Fact]
    public void Ducks_set_out_a_second_apart_and_the_speed_button_doubles_their_pace()
    {
        using var game = Playtest.InBattle(new Device().WithSave(("level", 4), ("duckHp", 3)));
        game.Run(1.9);
        Assert.Empty(Ducks);
        game.Run(1.2);
        Assert.Equal(["3", "4", "3", "4"], Ducks.Select(duck => duck.text.Text));

        // The first map starts with a straight stretch to the right.
        float StrideIn(double seconds)
        {
            var start = Ducks[0].Object.Position.X;
            game.Run(seconds);
            return Ducks[0].Object.Position.X - start;
        }

        Assert.Equal(0.5f, StrideIn(0.5), 0.01f);
        game.Press<Game>("addSpeed");
        Assert.Equal(1, StrideIn(0.5), 0.01f);
        Assert.Equal("x2", game.TextOf<Game>("addText"));
        Assert.True(Ducks[0].spriteRenderer.FlipX);
    }

    [Fact]
    public void Ducks_of_both_sides_drop_eggs_and_each_is_in_the_save_as_it_lands()
    {
        using var game = Playtest.InBattle(new Device().WithSave(("rewardOdds", 1)));
        game.FrameEnded += () => Assert.Equal(GameMgr.instance.egg, game.Device.Save["egg"]);
        game.RunUntilShown<Finish>();
        game.Run(1);
        Assert.Equal("30", game.TextOf<Game>("eggText"));
        Assert.Equal(20, game.Device.Sounds.Effects.Count(name => name == "fog"));
    }

    [Fact]
    public void A_product_too_large_for_a_duck_stops_at_the_largest_number()
    {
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
        game.RunUntil(() => Ducks.Exists(duck => duck.hp == 2));
        var duck = Ducks.Single(duck => duck.hp == 2);
        duck.SetHp(-2);
        game.RunUntil(() => !duck.Object.IsActive);
        var sizeAtDeath = duck.Object.Scale;
        game.Run(0.1);
        Assert.Equal(sizeAtDeath, duck.Object.Scale);

        game.RunUntil(() => duck.Object.IsActive);
        game.Run(0.3);
        Assert.Equal(Vector2.One, duck.Object.Scale);
    }

    [Fact]
    public void A_walk_that_fails_logs_the_failure_beside_its_usual_line()
    {
        using var game = Playtest.InBattle(new Device().WithSave());
        game.Run(3.5);
        game.Tolerate(nameof(IndexOutOfRangeException));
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
        game.Run(2.1);
        Assert.Equal(["SpanEnemy", "InvalidOperationException: no ducks today"], game.Log[^2..]);
    }

    [Fact]
    public void Quitting_in_mid_battle_saves_and_settles_nothing()
    {
        using var game = Playtest.InBattle(new Device().WithSave());
        game.Run(5);
        game.Stage.Quit();
        game.Frame();
        Assert.Equal((1, 10, 9), (game.Device.Save["level"], game.Device.Save["lineID"], game.Device.Save["vigor"]));
        Assert.False(game.IsShown<Finish>());
    }
}
