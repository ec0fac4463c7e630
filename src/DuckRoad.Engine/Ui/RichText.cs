namespace DuckRoad.Engine;

/// <summary>The one piece of markup that text knows: <c>&lt;color=red&gt;…&lt;/color&gt;</c>.</summary>
public static class RichText
{
    private const string Open = "<color=red>";
    private const string Close = "</color>";

    /// <summary>The visible characters, each with its place in the text and its colour, if the markup gives one.</summary>
    public static IEnumerable<(char Character, int Index, Color? Color)> Characters(string text)
    {
        Color? color = null;
        for (var i = 0; i < text.Length;)
        {
            if (text.AsSpan(i).StartsWith(Open))
            {
                (color, i) = (Color.Red, i + Open.Length);
            }
            else if (text.AsSpan(i).StartsWith(Close))
            {
                (color, i) = (null, i + Close.Length);
            }
            else
            {
                yield return (text[i], i++, color);
            }
        }
    }
}
