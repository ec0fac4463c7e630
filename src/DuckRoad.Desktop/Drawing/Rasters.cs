using System.Threading.Tasks;

namespace DuckRoad.Desktop.Drawing;

/// <summary>The scene's pictures and labels as pixels, for one size of window.</summary>
internal sealed class Rasters(PicturePainter picturePainter, LabelPainter labelPainter, float scale) : IDisposable
{
    private readonly RasterCache<PictureLook> pictures = new(picturePainter.Paint);
    private readonly RasterCache<LabelLook> labels = new(labelPainter.Paint);
    private Task background = Task.CompletedTask;
    private volatile bool disposed;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => scale;

    public IEnumerable<Sprite> Sprites => pictures.Looks.Select(look => look.Sprite);

    /// <summary>Null for a graphic that has nothing to paint: an empty label or a plain colour.</summary>
    /// <param name="detail">How many times finer than the window's pixels to paint it.</param>
    public Raster? Of(Graphic graphic, float detail) => Find(graphic, detail)?.Value;

    public Raster Of(LabelLook label) => labels.Get(label).Value;

    /// <summary>
    /// Paints what is shown, though it may yet be faded out. Another thread then paints what the scene holds hidden, so
    /// that the first sight of a panel or a map costs the frame nothing. What is neither held nor drawn any more is dropped.
    /// </summary>
    public void KeepUpWith(Stage stage)
    {
        List<Lazy<Raster>> hidden = [];
        Visit(stage.Root, hidden);
        pictures.Sweep();
        labels.Sweep();
        if (hidden.Count > 0)
        {
            background = background.ContinueWith(_ => hidden.ForEach(PaintAhead), TaskScheduler.Default);
        }
    }

    public void Dispose()
    {
        disposed = true;
        background.Wait();
        pictures.Dispose();
        labels.Dispose();
    }

    private void Visit(SceneObject node, List<Lazy<Raster>> hidden)
    {
        if (node.Find<Graphic>() is { } graphic && Find(graphic, 1) is { IsValueCreated: false } raster)
        {
            if (node.IsShown)
            {
                PaintAhead(raster);
            }
            else
            {
                hidden.Add(raster);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], hidden);
        }
    }

    private void PaintAhead(Lazy<Raster> raster)
    {
        try
        {
            _ = disposed ? null : raster.Value;
        }
        catch (SetupException)
        {
            // The frame that needs the damaged file meets the same failure, and reports it.
        }
    }

    private Lazy<Raster>? Find(Graphic graphic, float detail)
    {
        if (((graphic as UiImage)?.Sprite ?? (graphic as SpriteView)?.Sprite) is { } sprite)
        {
            return pictures.Get(new PictureLook(sprite, Vector2.Round(graphic.Box), graphic.Color, scale * detail));
        }

        return graphic is UiText { Text.Length: > 0 } label
            ? labels.Get(new LabelLook(label.Text, label.Font, label.FontSize, label.Align, label.Box, label.Color, scale * detail))
            : null;
    }
}
