namespace DuckRoad.Engine;

/// <summary>The immediate-mode interface: plain labels, stacked from the screen's top left, described anew each frame.</summary>
public sealed class Overlay
{
    private readonly List<string> labels = [];

    public IReadOnlyList<string> Labels => labels;

    /// <summary>The default style of a label.</summary>
    public Font? Font { get; set; }

    public void Label(string text) => labels.Add(text);

    internal void Clear() => labels.Clear();
}
