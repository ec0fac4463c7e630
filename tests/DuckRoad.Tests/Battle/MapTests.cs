using System.Globalization;
using DuckRoad.Core.Authoring;

namespace DuckRoad.Tests.Battle;

public sealed class MapTests
{
    [Fact]
    public void The_shipped_maps_load_and_print_where_the_decimal_mark_is_a_comma()
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            using var game = new Playtest(options: new SceneOptions(PrintPoints: true));
            game.Run(1);
            Assert.Equal(GameMgr.MapCount, GameMgr.instance.lines.Count);
            Assert.All(GameMgr.instance.lines.Values, map => Assert.True(map is { IsUsable: true, Road: not null }));
            Assert.All(GameMgr.instance.lines.Values.SelectMany(map => map.Routes), route => Assert.Equal(new(-2.2f, -4.2f), route.point[0]));
            Assert.Contains(game.Log, line => line.StartsWith("-2.2/-4.2,1.5/3.1,", StringComparison.Ordinal));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Every_nest_point_can_be_pressed_and_its_nest_taken_back()
    {
        for (var map = 1; map <= GameMgr.MapCount; map++)
        {
            using var game = Playtest.InBattle(new Device().WithSave(("lineID", map)));
            for (var point = 0; point < Game.instance.point.Count; point++)
            {
                game.Place(0, point);
                game.TakeBack(0);
            }
        }
    }

    [Theory]
    [InlineData("0/0,1/1\n2/2\n")] // an editor's final line feed
    [InlineData("0/0,1/1,\n2/2")]
    [InlineData("0/0,1\n2/2")]
    [InlineData("0/NaN\n2/2")]
    public void A_malformed_map_is_refused_by_name(string text) =>
        Assert.StartsWith("7.csv", Assert.Throws<FormatException>(() => LevelMap.Parse("7.csv", text, null)).Message);

    [Fact]
    public void A_battle_on_a_missing_map_uses_the_lowest_usable_one()
    {
        using var assets = TempFolder.WithAssets();
        File.WriteAllText(assets["Data/1.csv"], "0/0,1/1");
        using var game = Playtest.AtChest(new Device { Assets = new(assets.Path) }.WithSave(("lineID", 77)));
        game.Tolerate("Map 77");
        game.TakeCards();
        Assert.Equal("2", GameMgr.instance.road.Sprite?.Name);
        Assert.Contains(game.Log, line => line.Contains("Map 77"));
    }

    [Fact]
    public void With_no_usable_map_the_game_says_so_and_fails()
    {
        using var assets = TempFolder.WithAssets();
        File.Delete(assets["Data/1.csv"]);
        using var game = new Playtest(new Device { Assets = new(assets.Path) }.WithSave());
        Array.ForEach(["Error Reading: ", "Map 10", "No map"], game.Tolerate);
        game.GoToChest();
        game.TakeCards();
        Assert.True(game.Stage is { HasQuit: true, ExitCode: 1 });
        Assert.Contains(game.Log, line => line.StartsWith("No map", StringComparison.Ordinal));
    }
}
