namespace DuckRoad.Core;

/// <summary>One card of the chest. The behaviour is <see cref="Chest"/>'s.</summary>
public sealed class NestChest : Component
{
    public required Sprite mul, dis;

    /// <summary>The card's home, as a world position.</summary>
    public Vector2 pos;

    /// <summary>The holder, which bobs.</summary>
    public UiImage panel = null!;

    public required UiImage image;

    /// <summary>The container, which flies and grows.</summary>
    public SceneObject parent = null!;

    public required UiText text;
    public Tween? tween;
    public bool isSelect;
    public bool isMul;
    public int value;
    public required UiButton button;
}
