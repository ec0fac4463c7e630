namespace DuckRoad.Engine;

/// <summary>The one picture that the game draws. A window only scales and letterboxes it.</summary>
public static class Screen
{
    /// <summary>In canvas units.</summary>
    public const int Width = 1080, Height = 1920;

    /// <summary>In world units, with the origin in the middle and y up.</summary>
    public const float WorldHeight = 13;

    public const float CanvasUnitsPerWorldUnit = Height / WorldHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>From world units to the picture, measured from its top left.</summary>
    public static Matrix3x2 WorldToPicture { get; } =
        Matrix3x2.CreateScale(CanvasUnitsPerWorldUnit, -CanvasUnitsPerWorldUnit) * Matrix3x2.CreateTranslation(Size / 2);

    public static Vector2 ToPicture(Vector2 world) => Vector2.Transform(world, WorldToPicture);

    public static Vector2 ToWorld(Vector2 picture) =>
        new Vector2(picture.X - (Width / 2), (Height / 2) - picture.Y) / CanvasUnitsPerWorldUnit;

    /// <summary>An object whose children are laid out in canvas units, yet share world positions with the field.</summary>
    public static SceneObject NewCanvas() =>
        new("Canvas") { Size = Size, Scale = new Vector2(1 / CanvasUnitsPerWorldUnit) };
}
