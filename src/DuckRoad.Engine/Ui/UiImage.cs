namespace DuckRoad.Engine;

/// <summary>Fills its object's box with a sprite, or with plain colour when it has none.</summary>
public sealed class UiImage : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the box that is drawn, from the left.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether the image catches presses, visible or not.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Whether everything below the object fades along with this image.</summary>
    public bool FadesChildren { get; init; }

    /// <summary>An object whose box cuts a round, see-through hole in a plain-colour image.</summary>
    public SceneObject? Hole { get; init; }

    public void SetNativeSize() => Object.Size = Sprite?.Size ?? Vector2.Zero;
}
