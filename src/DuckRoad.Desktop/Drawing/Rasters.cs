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
    /// Paints, on a thread of its own, all that the scene holds hidden and every other sprite at its own size, so that
    /// the first sight of a panel or a map costs the frame nothing.
    /// </summary>
    public void PrepareOnce(Stage stage)
    {
        if (preparer is not null)
        {
            return;
        }

        var graphics = Graphics(stage.Root).ToList();
        var inScene = graphics.Select(graphic => PictureOf(graphic, 1)).OfType<PictureLook>().ToList();
        var others = stage.Resources.Files.Sprites("Sprite").Select(sprite => new PictureLook(sprite, sprite.Size, Color.White, scale));
        List<Action> jobs =
        [
            .. inScene.Select(Job(pictures)),
            .. graphics.Select(graphic => LabelOf(graphic, 1)).OfType<LabelLook>().Select(Job(labels)),
            .. others.OrderBy(look => look.Size.X * look.Size.Y).Select(Job(pictures)),
        ];
        preparer = new Thread(() => Run(jobs)) { Name = "Picture painter", IsBackground = true };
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

    private static Func<TLook, Action> Job<TLook>(RasterCache<TLook> cache)
        where TLook : notnull =>
        look => () => cache.Prepare(look);

    private static IEnumerable<Graphic> Graphics(SceneObject node) => node.Components.OfType<Graphic>().Concat(node.Children.SelectMany(Graphics));

    private void Run(List<Action> jobs)
    {
        foreach (var job in jobs.TakeWhile(_ => !disposed))
        {
            try
            {
                job();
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
