namespace DuckRoad.Core.Authoring;

/// <summary>The game's colours, fonts and stretchable pictures.</summary>
internal static class Theme
{
    public static readonly Color Brown = Color.Hex(0x4a2c17);
    public static readonly Color Cream = Color.Hex(0xfff3d6);
    public static readonly Color Sand = Color.Hex(0xf6deae);
    public static readonly Color PlayerBar = Color.Hex(0x6fcf3f);
    public static readonly Color EnemyBar = Color.Hex(0xff6b5a);
    public static readonly Color Veil = Color.Hex(0x1c1230, 0.66f);

    public static Font White => Outlined(0xffffff);

    public static Font Gold => Outlined(0xffd93b);

    public static Font PlayerNumber => Outlined(0xa4ec5c);

    public static Font EnemyNumber => Outlined(0xff7466);

    // Under an outline the typeface's own ÷ reads as +, so both signs are pictures.
    public static Font Multiply => Outlined(0xb6f26b) with { Replacement = (':', Art("sign-multiply")) };

    public static Font Divide => Outlined(0xa9dcff) with { Replacement = (':', Art("sign-divide")) };

    /// <summary>For headings on cream.</summary>
    public static Font Ink => Plain(Brown);

    /// <summary>For small print on cream.</summary>
    public static Font SoftInk => Plain(Color.Hex(0x7a4a22));

    public static Font PlayerInk => Plain(Color.Hex(0x2f7d1e));

    public static Font EnemyInk => Plain(Color.Hex(0xc93a2e));

    /// <summary>For a label that is tinted pure red or pure green: it deepens both until they read on cream.</summary>
    public static Font TintedInk => Plain(Color.Hex(0xe09600));

    public static Font Amber => Plain(Color.Hex(0xdf8a12));

    public static Sprite Yellow => Stretchable("button-yellow", 52);

    public static Sprite Green => Stretchable("button-green", 52);

    public static Sprite Blue => Stretchable("button-blue", 52);

    public static Sprite Red => Stretchable("button-red", 52);

    public static Sprite Grey => Stretchable("button-grey", 52);

    public static Sprite Frame => Stretchable("dialog", 110);

    /// <summary>White and rounded, to be tinted.</summary>
    public static Sprite Plate => Stretchable("plate", 34);

    /// <summary>A <see cref="Plate"/> with an outline.</summary>
    public static Sprite Tile => Stretchable("tile", 44);

    private static AssetFolder Files => Stage.Current.Resources.Files;

    private static Typeface Letters => Files.Typeface("Font/LilitaOne-Regular") with { Fallback = Files.Typeface("Font/ZCOOLKuaiLe-Regular") };

    public static Sprite Art(string name) => Files.Sprite("Sprite/" + name);

    private static Sprite Stretchable(string name, float border) => Art(name) with { Border = border };

    private static Font Outlined(int fill) => new(Letters, Color.Hex(fill), Brown, OutlineWidth: 0.1f);

    // A hair of outline in the fill's colour gives the thin Chinese strokes the weight of the digits.
    private static Font Plain(Color fill) => new(Letters, fill, fill, OutlineWidth: 0.012f);
}
