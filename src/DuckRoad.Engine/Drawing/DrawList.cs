using System.Runtime.InteropServices;

namespace DuckRoad.Engine;

/// <summary>One graphic, ready to be drawn.</summary>
/// <param name="BoxToPicture">From its box, centred on the origin with y down, to the screen's picture.</param>
/// <param name="Pressed">It belongs to a button that is being held down.</param>
public readonly record struct DrawItem(Graphic Graphic, Matrix3x2 BoxToPicture, float Alpha, bool Pressed);

/// <summary>Flattens the scene into what is visible, back to front: the field's sprites, then the canvas.</summary>
public sealed class DrawList
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly List<(int Layer, float Depth, int Order, DrawItem Item)> field = [];
    private readonly List<DrawItem> canvas = [];
    private readonly List<DrawItem> items = [];
    private SceneObject? pressed;

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<DrawItem> Collect(Stage stage)
    {
        field.Clear();
        canvas.Clear();
        items.Clear();
        pressed = stage.Input.PressedButton?.Object;
        for (var i = 0; i < stage.Root.Children.Count; i++)
        {
            var top = stage.Root.Children[i];
            Visit(top, Screen.WorldToPicture, alpha: 1, isPressed: false, depth: -top.Position.Y);
        }

        field.Sort(static (a, b) => (a.Layer, a.Depth, a.Order).CompareTo((b.Layer, b.Depth, b.Order)));
        foreach (var entry in field)
        {
            items.Add(entry.Item);
        }

        items.AddRange(canvas);
        return CollectionsMarshal.AsSpan(items);
    }

    private static Matrix3x2 BoxToLocal(SpriteView view) =>
        Matrix3x2.CreateScale(1 / Screen.CanvasUnitsPerWorldUnit)
        * Matrix3x2.CreateTranslation((new Vector2(0.5f) - view.Pivot) * view.Size)
        * Matrix3x2.CreateScale(view.FlipX ? -1 : 1, -1);

    private void Visit(SceneObject node, Matrix3x2 parentToPicture, float alpha, bool isPressed, float depth)
    {
        var toPicture = node.LocalToParent * parentToPicture;
        if (!node.IsShown || toPicture.GetDeterminant() == 0)
        {
            return;
        }

        isPressed |= node == pressed;
        var graphic = node.Find<Graphic>();
        if (graphic is { Color.A: > 0 } && alpha * graphic.Alpha is > 0 and var ownAlpha)
        {
            if (graphic is not SpriteView view)
            {
                canvas.Add(new(graphic, FlipY * toPicture, ownAlpha, isPressed));
            }
            else if (view.Sprite is not null)
            {
                field.Add((view.Layer, depth, field.Count, new(view, BoxToLocal(view) * toPicture, ownAlpha, false)));
            }
        }

        if (graphic is UiImage { FadesChildren: true })
        {
            alpha *= graphic.Alpha;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], toPicture, alpha, isPressed, depth);
        }
    }
}
