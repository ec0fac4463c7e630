using System.Globalization;

namespace DuckRoad.Engine;

public enum TextAlign
{
    Centre,
    Left,
}

/// <summary>Lines of <see cref="RichText"/> that shrink to fit their object's box. They catch no presses.</summary>
public sealed class UiText : Graphic
{
    public string Text { get; set; } = "";

    public required Font Font { get; set; }

    /// <summary>In canvas units.</summary>
    public required float FontSize { get; init; }

    public TextAlign Align { get; init; }

    public void ShowNumber(int number) => Text = number.ToString(CultureInfo.InvariantCulture);
}
