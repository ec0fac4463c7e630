namespace DuckRoad.Core.Authoring;

/// <summary>Loads at launch what the scene would first ask for in mid-play, so that a broken install stops there.</summary>
internal static class RequiredAssets
{
    private static readonly string[] Sounds =
    [
        "boss_artur_appear", "boss_artur_throw", "button_1", "coin", "duck", "failed",
        "fog", "gold_card", "interface1", "miss", "switch-character", "win",
    ];

    private static readonly string[] Tasks = ["1-login", "2-advert", "3-adverts"];

    public static void Check(Resources resources)
    {
        Array.ForEach(Sounds, name => resources.Files.Clip("Sound/" + name));
        Array.ForEach(Tasks, name => resources.Files.Data<TaskData>("Task/" + name));
        _ = resources.Files.DataAssets<TaskData>("Task").ToList();
        CheckMaps(resources.Files);
        Template[] unnamed = [FieldTemplates.Duck(enemy: false), FieldTemplates.Duck(enemy: true), FieldTemplates.Puff, TaskLayout.Row];
        foreach (var template in resources.Templates.Values.Concat(unnamed))
        {
            template.Build();
        }
    }

    // A missing map is no reason to stop: its battles are fought on another.
    private static void CheckMaps(AssetFolder files)
    {
        var maps = Enumerable.Range(1, GameMgr.MapCount)
            .Select(number => (File: "Data/" + LevelMap.FileOf(number), Road: LevelMap.RoadOf(number)))
            .Select(map => files.ParseIfPresent(map.File, text => LevelMap.Parse(text, map.Road)))
            .ToList();
        if (!maps.Exists(map => map is { IsUsable: true }))
        {
            throw new SetupException("No map can be played. Reinstall the game to restore assets/Data.");
        }
    }
}
