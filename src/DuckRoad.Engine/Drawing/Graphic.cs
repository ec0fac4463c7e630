namespace DuckRoad.Engine;

/// <summary>A component that is drawn.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What fades change: 1 is the authored look, 0 is invisible.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The size that it is drawn at before any scale, in canvas units.</summary>
    public virtual Vector2 Box => Object.Size;
}
