/*
 * Checks that the shipped maps load, can be played at each nest point, and give way to another map
 * when one can't be used. The first two tests use the shipped assets; the others delete or replace
 * map files in a temporary copy. A map with a single row serves as one that is present but
 * unusable.
 */
using System.Globalization;
using DuckRoad.Core.Authoring;

namespace DuckRoad.Tests.Battle;

public sealed class MapTests
{
    [Fact]
    public void The_shipped_maps_load_and_print_where_the_decimal_mark_is_a_comma()
    {
        var usual = CultureInfo.CurrentCulture;
        // Here a dot groups digits, so a parser that follows the culture would read 1.5 as 15, and
        // a printer would write 1,5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            using var game = new Playtest(options: new SceneOptions(PrintPoints: true));
            game.Run(1);
            Assert.Equal(GameMgr.MapCount, GameMgr.instance.lines.Count);
            Assert.All(GameMgr.instance.lines.Values, map => Assert.True(map is { IsUsable: true, Road: not null }));
            Assert.All(GameMgr.instance.lines.Values.SelectMany(map => map.Routes), route => Assert.Equal(new(-2.2f, -4.2f), route.point[0]));
            // Points are printed with dots whatever the culture, so that the comma only separates
            // points.
            Assert.Contains(game.Log, line => line.StartsWith("-2.2/-4.2,1.5/3.1,", StringComparison.Ordinal));
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into later tests.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Every_nest_point_can_be_pressed_and_its_nest_taken_back()
    {
        for (var map = 1; map <= GameMgr.MapCount; map++)
        {
            // Disposed at the end of each round, before the next launch takes over the static
            // instances.
            using var game = Playtest.InBattle(new Device().WithSave(("lineID", map)));
            for (var point = 0; point < Game.instance.point.Count; point++)
            {
                game.Place(0, point);
                // Frees the slot, which the next point uses again.
                game.TakeBack(0);
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(77)]
    public void A_battle_on_a_missing_map_uses_the_lowest_usable_one(int map)
    {
        using var assets = TempFolder.WithAssets();
        File.Delete(assets["Data/1.csv"]);
        // Map 1 is gone and map 2 has only one row, which leaves 3 as the lowest usable map.
        File.WriteAllText(assets["Data/2.csv"], "0/0,1/1");
        using var game = new Playtest(new Device { Assets = new(assets.Path) }.WithSave(("lineID", map)));
        // Both errors are expected. The space after the number keeps map 1 from also excusing map
        // 10.
        Array.ForEach(["Error Reading: ", $"Map {map} "], game.Tolerate);
        game.GoToChest();
        game.TakeCards();
        Assert.Equal("3", GameMgr.instance.road.Sprite?.Name);
        Assert.Contains(game.Log, line => line.Contains($"Map {map} "));
    }

    [Fact]
    public void An_install_with_no_playable_map_is_refused_at_launch()
    {
        using var assets = TempFolder.WithAssets();
        Array.ForEach(Directory.GetFiles(assets["Data"]), File.Delete);
        // One file remains, so it is the lack of a usable map that is refused, not an empty
        // folder.
        File.WriteAllText(assets["Data/2.csv"], "0/0,1/1");
        Assert.StartsWith("No map", Assert.Throws<SetupException>(() => new Playtest(new Device { Assets = new(assets.Path) })).Message);
    }
}
