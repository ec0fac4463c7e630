namespace DuckRoad.Engine;

/// <summary>What the game finds by name: the shipped files, and the templates that the scene registers.</summary>
public sealed class Resources(AssetFolder files)
{
    public AssetFolder Files { get; } = files;

    public Dictionary<string, Template> Templates { get; } = [];
}
