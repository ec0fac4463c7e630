global using static DuckRoad.Core.Authoring.Layout;
global using Pair = (float X, float Y);

namespace DuckRoad.Core.Authoring;

/// <summary>
/// The words that layouts are written in. Places are centres, in canvas units from the parent's centre, with y up.
/// An element's own parts are named after it, because names must be unique within a panel.
/// </summary>
internal static class Layout
{
    /// <summary>The buttons' pictures have a lip at the bottom, so their faces are this far above their centres.</summary>
    public const float Lip = 6;

    /// <summary>A place measured from the screen's top left, for a child of something that is centred on the screen.</summary>
    public static Pair OnScreen(float x, float y) => (x - (Screen.Width / 2), (Screen.Height / 2) - y);

    public static SceneObject Box(string name, Pair at = default, Pair size = default) =>
        new(name) { Position = new(at.X, at.Y), Size = new(size.X, size.Y) };

    public static SceneObject FullScreen(string name) => Box(name, size: (Screen.Width, Screen.Height));

    /// <summary>A sprite, at its own size unless given another.</summary>
    public static SceneObject Picture(string name, Sprite sprite, Pair at = default, Pair? size = null, Color? tint = null) =>
        Box(name, at, size ?? (sprite.Size.X, sprite.Size.Y)).With(new UiImage { Sprite = sprite, Color = tint ?? Color.White });

    public static SceneObject Picture(string name, string art, Pair at = default, float zoom = 1)
    {
        var sprite = Theme.Art(art);
        return Picture(name, sprite, at, (sprite.Size.X * zoom, sprite.Size.Y * zoom));
    }

    /// <summary>Text that shrinks when it is wider than <paramref name="width"/>.</summary>
    public static SceneObject Label(
        string name, string text, Font font, float size, float width, Pair at = default, TextAlign align = TextAlign.Centre) =>
        Box(name, at, (width, size * 1.5f * (text.Count('\n') + 1)))
            .With(new UiText { Text = text, Font = font, FontSize = size, Align = align });

    /// <summary>Text that starts at <paramref name="from"/>.</summary>
    public static SceneObject LeftLabel(string name, string text, Font font, float size, float width, Pair from) =>
        Label(name, text, font, size, width, (from.X + (width / 2), from.Y), TextAlign.Left);

    /// <summary>An invisible image that catches presses.</summary>
    public static UiImage Clear() => new() { Color = Color.Clear, RaycastTarget = true };

    /// <summary>Makes a picture a button.</summary>
    public static SceneObject Pressable(this SceneObject picture)
    {
        picture.Get<UiImage>().RaycastTarget = true;
        return picture.With(new UiButton());
    }

    public static SceneObject Button(string name, string caption, Sprite colour, Pair at, Pair size, string? icon = null)
    {
        var button = Picture(name, colour, at, size).Pressable();
        var fontSize = size.Y * 0.42f;
        var iconRoom = icon is null ? 0 : fontSize * 1.55f;
        var textWidth = Math.Min(size.X - 56 - iconRoom, fontSize * (caption.Length + 0.2f));
        if (icon is not null)
        {
            button.With(Picture(name + ".icon", Theme.Art(icon), (-(textWidth / 2) - 3, Lip), (fontSize * 1.4f, fontSize * 1.4f)));
        }

        return button.With(Label(name + ".label", caption, Theme.White, fontSize, textWidth, (iconRoom / 2, Lip)));
    }

    public static SceneObject CloseButton(string name, Pair at) =>
        Picture(name, Theme.Red, at, (112, 112)).Pressable().With(Picture(name + ".icon", "icon-close", (0, Lip), zoom: 0.62f));

    /// <summary>The count of videos left, under an advert button.</summary>
    public static SceneObject VideosLeft(string name, Font font, Pair at) => Label(name, "剩余:20次", font, 40, 380, at);

    /// <summary>The stamina point that a battle costs.</summary>
    public static SceneObject StaminaCost(Pair at) =>
        Box("cost", at).With(
            Picture("cost.icon", "stamina", (-30, 0), zoom: 0.62f),
            Label("cost.label", "-1", Theme.White, 48, 80, (34, 0)));

    public static SceneObject Ribbon(string name, string art, string title, Pair at) =>
        Picture(name, art, at).With(Label(name + ".title", title, Theme.White, 80, 450, (0, 13)));

    /// <summary>A framed box with a ribbon across its top, short enough to keep clear of the corners.</summary>
    public static SceneObject DialogBox(string name, string title, Pair size, Pair at = default) =>
        Picture(name, Theme.Frame, at, size).With(Ribbon(name + ".ribbon", "ribbon-short", title, (0, (size.Y / 2) - 20)));

    /// <summary>A <see cref="DialogBox"/> named "panel", whose second child is its "close" button.</summary>
    public static SceneObject ClosableDialog(string title, Pair size) =>
        DialogBox("panel", title, size).With(CloseButton("close", ((size.X / 2) - 28, (size.Y / 2) - 40)));

    /// <summary>A darker strip inside a dialog.</summary>
    public static SceneObject Strip(string name, float y, float height) => Picture(name, Theme.Plate, (0, y), (780, height), Theme.Sand);

    /// <summary>A picture on a white tile.</summary>
    public static SceneObject IconTile(string name, string art, Pair at) =>
        Picture(name, Theme.Tile, at, (156, 148)).With(Picture(name + ".art", art));

    /// <summary>A full-screen veil that catches every press, and fades with all it holds.</summary>
    public static SceneObject Veil(string name, SceneObject? hole = null) =>
        FullScreen(name).With(new UiImage { Color = Theme.Veil, RaycastTarget = true, FadesChildren = true, Hole = hole });

    public static SceneObject Modal<T>(T panel)
        where T : BasePanel<T> =>
        Veil(typeof(T).Name).With(panel);

    /// <summary>Starts decorative tweens when the object is first shown.</summary>
    public static SceneObject Animated(this SceneObject element, Action<SceneObject> start) => element.With(new Flourish(start));

    /// <summary>A gentle, endless swelling that draws the eye.</summary>
    public static SceneObject Pulsing(this SceneObject element, float to) =>
        element.Animated(self => self.ScaleTo(to, 0.6f).With(Ease.InOutQuad).Yoyo().OnRealTime());

    private sealed class Flourish(Action<SceneObject> start) : Component
    {
        protected override void OnCreate() => start(Object);
    }
}
