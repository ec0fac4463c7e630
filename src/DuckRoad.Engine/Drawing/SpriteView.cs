namespace DuckRoad.Engine;

/// <summary>A picture on the field, under the whole canvas.</summary>
public sealed class SpriteView : Graphic
{
    private Vector2? size;

    public Sprite? Sprite { get; set; }

    /// <summary>The drawn size in world units: the sprite's own until one is set.</summary>
    public Vector2 Size
    {
        get => size ?? (Sprite?.Size ?? Vector2.Zero) / Screen.CanvasUnitsPerWorldUnit;
        set => size = value;
    }

    public override Vector2 Box => Size * Screen.CanvasUnitsPerWorldUnit;

    /// <summary>The point of the picture that stands on the object: (0, 0) is its top left, (1, 1) its bottom right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public bool FlipX { get; set; }

    /// <summary>Higher layers lie over lower ones; within a layer, objects lower on the screen lie over higher ones.</summary>
    public int Layer { get; init; }
}
