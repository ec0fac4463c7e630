namespace DuckRoad.Desktop.Drawing;

/// <summary>The scene's pictures and labels as pixels, for one size of window.</summary>
internal sealed class Rasters(PicturePainter picturePainter, LabelPainter labelPainter, float scale) : IDisposable
{
    private readonly RasterCache<PictureLook> pictures = new(picturePainter.Paint);
    private readonly RasterCache<LabelLook> labels = new(labelPainter.Paint);
    private Thread? preparer;
    private volatile bool disposed;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => scale;

    /// <summary>Null for a graphic that has nothing to paint: an empty label or a plain colour.</summary>
    /// <param name="detail">How many times finer than the window's pixels to paint it.</param>
    public Raster? Of(Graphic graphic, float detail) =>
        PictureOf(graphic, detail) is { } picture ? pictures.Get(picture)
        : LabelOf(graphic, detail) is { } label ? labels.Get(label)
        : null;

    public Raster Of(LabelLook label) => labels.Get(label);

    /// <summary>
    /// Paints what is shown, though it may yet be faded out. Then a thread of its own paints what the scene holds hidden,
    /// and every other sprite at its own size, so that the first sight of a panel or a map costs the frame nothing.
    /// </summary>
    public void Prepare(Stage stage)
    {
        var graphics = Graphics(stage.Root).ToLookup(graphic => graphic.Object.IsShown);
        Run(graphics[true].Select(Job));
        var others = stage.Resources.Files.Sprites("Sprite")
            .OrderBy(sprite => sprite.Size.X * sprite.Size.Y)
            .Select(sprite => Job(new PictureLook(sprite, sprite.Size, Color.White, scale)));
        List<Action?> later = [.. graphics[false].Select(Job), .. others];
        preparer = new Thread(() => Run(later)) { Name = "Picture painter", IsBackground = true };
        preparer.Start();
    }

    public void Sweep()
    {
        pictures.Sweep();
        labels.Sweep();
    }

    public void Dispose()
    {
        disposed = true;
        preparer?.Join();
        pictures.Dispose();
        labels.Dispose();
    }

    private static IEnumerable<Graphic> Graphics(SceneObject node) => node.Components.OfType<Graphic>().Concat(node.Children.SelectMany(Graphics));

    // A job holds its look, not its graphic, because only the frame's thread may read the scene.
    private Action? Job(Graphic graphic) =>
        PictureOf(graphic, 1) is { } picture ? Job(picture)
        : LabelOf(graphic, 1) is { } label ? () => labels.Prepare(label)
        : null;

    private Action Job(PictureLook picture) => () => pictures.Prepare(picture);

    private void Run(IEnumerable<Action?> jobs)
    {
        foreach (var job in jobs.TakeWhile(_ => !disposed))
        {
            try
            {
                job?.Invoke();
            }
            catch (SetupException)
            {
                // The frame that needs the damaged file meets the same failure, and reports it.
            }
        }
    }

    private PictureLook? PictureOf(Graphic graphic, float detail) =>
        ((graphic as UiImage)?.Sprite ?? (graphic as SpriteView)?.Sprite) is { } sprite
            ? new PictureLook(sprite, Vector2.Round(graphic.Box), graphic.Color, scale * detail)
            : null;

    private LabelLook? LabelOf(Graphic graphic, float detail) =>
        graphic is UiText { Text.Length: > 0 } label
            ? new LabelLook(label.Text, label.Font, label.FontSize, label.Align, label.Box, label.Color, scale * detail)
            : null;
}
