using System.Globalization;

namespace DuckRoad.Core;

/// <summary>A battlefield: the road's picture, the routes along it, and the places for nests, in world units.</summary>
public sealed record LevelMap(Sprite? Road, List<GameMgr.Lines> Routes, List<Vector2> NestPoints)
{
    public bool IsUsable => Routes.Count > 0 && NestPoints.Count > 0;

    /// <summary>The name of a map's file in the folder "Data".</summary>
    public static string FileOf(int number) => Invariant($"{number}.csv");

    public static Sprite? RoadOf(int number) => Stage.Current.Resources.Files.SpriteIfPresent(Invariant($"Sprite/{number}"));

    /// <summary>
    /// Each row is points "x/y" joined by ",". The last row, and any row equal to it, lists nest points; every other
    /// row is a route. An empty row, such as the one after a final line feed, is a failure.
    /// </summary>
    public static LevelMap Parse(string text, Sprite? road)
    {
        var map = new LevelMap(road, [], []);
        var rows = text.Split('\n');
        foreach (var row in rows)
        {
            var points = row.Split(',').Select(ParsePoint).ToList();
            if (row == rows[^1])
            {
                map.NestPoints.AddRange(points);
            }
            else
            {
                map.Routes.Add(new GameMgr.Lines { point = points });
            }
        }

        return map;
    }

    private static Vector2 ParsePoint(string field) =>
        field.Split('/') is [var first, var second, ..] && TryParse(first, out var x) && TryParse(second, out var y)
            ? new Vector2(x, y)
            : throw new FormatException($"\"{field}\" is not a point of the form x/y.");

    private static bool TryParse(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
