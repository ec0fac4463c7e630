/*
 * Plays whole battles up to the finish screen and checks the sums, the life bars, the balance and
 * the repeatability. The hand-worked battles fix the dice, so their results follow from level,
 * duck hp and nests alone, while the balance test lets a SensiblePlayer loose on seeded dice. Each
 * Playtest is disposed before the next one starts, as the game's objects are reached through
 * static instances.
 */
using Xunit.Abstractions;

namespace DuckRoad.Tests.Battle;

public sealed class OutcomeTests(ITestOutputHelper output)
{
    /// <summary>
    /// Maps are numbered from 1, so the range includes MapCount itself.
    /// </summary>
    private static readonly int[] Maps = [.. Enumerable.Range(1, GameMgr.MapCount)];

    // Ten ducks a side; enemy ducks carry the level, bases ten times that. On one route every duck must get through
    // the other side, so only the difference of the two armies reaches a base, by way of the nests before it.
    [Theory]
    [InlineData(1, 1, 1, 1, 10, 10, "胜利!")] // 10 against 10: a tie is a win
    [InlineData(3, 1, 1, 1, 10, 30, "失败!")] // 10 against 30
    [InlineData(3, 5, 1, 1, 30, 10, "胜利!")] // 50 against 30
    [InlineData(2, 9, 1, 1, 20, 0, "胜利!")] // 90 against 20: the base falls with ducks to spare
    [InlineData(3, 2, 2, 1, 30, 20, "胜利!")] // 20 × 2 against 30
    [InlineData(5, 1, 3, 1, 0, 50, "失败!")] // 10 × 3 against 50, and the 20 left are tripled too
    [InlineData(5, 1, 1, 2, 40, 50, "失败!")] // 5 ÷ 2 rounds down: 10 against 20
    [InlineData(4, 1, 1, 5, 40, 40, "胜利!")] // 4 ÷ 5 and 1 ÷ 5 are both 0: nobody arrives
    [InlineData(6, 2, 3, 2, 60, 45, "胜利!")] // 20 × 3 against 60 ÷ 2, and the 30 left are halved too
    public void Battles_end_as_worked_out_by_hand_on_every_map_and_at_both_speeds(
        int level, int duckHp, int timesAtHome, int dividedAtEnemy, int player, int enemy, string verdict)
    {
        foreach (var (map, fast) in Maps.SelectMany(map => new[] { (map, false), (map, true) }))
        {
            var device = new Device().WithSave(("level", level), ("duckHp", duckHp), ("lineID", map));
            // The upper limit is exclusive, so the slow battles get the lowest draw and the fast
            // ones the highest.
            device.Dice.FixedRange = (min, limit) => fast ? limit - 1 : min;
            using var game = Playtest.InBattle(device, -dividedAtEnemy, timesAtHome);
            // The dividing nest goes on the last point, where enemy ducks pass first, and the
            // multiplying one on the first point, where the player's do. Each army is thus changed
            // once before the two meet, and survivors go through the other nest afterwards.
            game.Place(0, ^1);
            game.Place(1, 0);
            if (fast)
            {
                game.Press<Game>("addSpeed");
            }

            game.RunUntilShown<Finish>();
            // Map and speed stand on both sides only so that a failure message shows which battle
            // it was.
            Assert.Equal(
                (map, fast, $"我方生命:{player}", $"敌方生命:{enemy}", verdict),
                (map, fast, game.TextOf<Finish>("playerText"), game.TextOf<Finish>("enemyText"), game.TextOf<Finish>("font")));
            Assert.Equal(verdict == "胜利!" ? "win" : "failed", Assert.Single(device.Sounds.Effects, name => name is "win" or "failed"));
            Assert.Equal(verdict == "胜利!" ? level + 1 : level, device.Save["level"]);
            // A defeat keeps the map. A win draws the next one with the fixed dice, which gives 1
            // at the lowest and 9 at the highest.
            Assert.Equal(verdict == "失败!" ? map : fast ? 9 : 1, device.Save["lineID"]);
        }
    }

    /// <summary>
    /// Level 2 gives both bases 20 lives and the enemy 10 × 2 = 20. Ducks of 1 hp lose by 10 and
    /// ducks of 3 hp win by 10, so in both rows the base that is hit ends at 10, or half its bar.
    /// </summary>
    [Theory]
    [InlineData(1, "p", "e")]
    [InlineData(3, "e", "p")]
    public void A_bases_bar_drops_at_a_hit_and_its_pale_bar_a_second_later(int duckHp, string hit, string spared)
    {
        // Fill1 is the bar that follows the lives at once; Fill is the pale one that lags behind.
        using var game = Playtest.InBattle(new Device().WithSave(("level", 2), ("duckHp", duckHp)));
        (string, float, float) Bar(string side) =>
            (game.TextOf<Game>(side + "Text"), Game.instance.images[side + "Fill1"].Fill, Game.instance.images[side + "Fill"].Fill);
        game.RunUntil(() => game.TextOf<Game>(hit + "Text") != "20");
        Assert.Equal(1, Game.instance.images[hit + "Fill"].Fill);
        Assert.InRange(Game.instance.images[hit + "Fill1"].Fill, 0.8f, 0.96f);
        game.RunUntilShown<Finish>();
        // The last hit's pale bar needs its second to pass before both bars agree.
        game.Run(1.1);
        Assert.Equal((("10", 0.5f, 0.5f), ("20", 1f, 1f)), (Bar(hit), Bar(spared)));
    }

    [Fact]
    public void Sensible_play_wins_nine_early_battles_in_ten_on_every_map()
    {
        const int battlesALevel = 10;
        foreach (var map in Maps)
        {
            // ToList makes the battles run once; without it, each later use of the wins would play
            // them all again.
            var wins = Enumerable.Range(1, 5).Select(level => Enumerable.Range(0, battlesALevel).Count(round =>
            {
                // The seed differs for every battle as long as there are at most 100 rounds: map
                // 2, level 3, round 4 gives 2304.
                using var game = Playtest.AtChest(new Device(seed: (map * 1000) + (level * 100) + round).WithSave(("level", level), ("lineID", map)));
                return SensiblePlayer.PlayBattle(game);
            })).ToList();
            output.WriteLine($"Map {map}: {string.Join(", ", wins)} of {battlesALevel} won at levels 1 to 5");
            // Five levels of ten battles make 50, so a map needs 45 wins.
            Assert.True(wins.Sum() >= 0.9 * 5 * battlesALevel, $"Map {map}: {string.Join(", ", wins)}");
        }
    }

    [Fact]
    public void The_same_seed_and_presses_give_the_same_run()
    {
        static List<string> Play()
        {
            using var game = Playtest.AtChest(new Device(seed: 7).WithSave(("level", 4), ("lineID", 8), ("rewardOdds", 0.5)));
            SensiblePlayer.PlayBattle(game);
            // The frame count and the eggs catch runs that log the same lines but differ in timing
            // or reward.
            return [.. game.Log, .. game.Device.Sounds.Effects, $"{game.Stage.Clock.Frame} {GameMgr.instance.egg}"];
        }

        Assert.Equal(Play(), Play());
    }
}
