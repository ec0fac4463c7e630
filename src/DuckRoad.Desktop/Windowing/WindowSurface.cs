/*
 * Creates the hidden SDL window and chooses how it is painted. Open tries the renderers according
 * to the player's choice, and the subclass it returns owns the window until Dispose.
 */
using System.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace DuckRoad.Desktop.Windowing;

/// <summary>A window together with a way to get a drawing into it.</summary>
internal abstract unsafe class WindowSurface : IDisposable
{
    public const string Title = "Duck Road 鸭鸭大道";

    private const SDL_WindowFlags Common =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    protected WindowSurface(SDL_Window* window) => Window = window;

    public SDL_Window* Window { get; }

    /// <summary>
    /// Counts real pixels, not window units: at a pixel density of 2, a window of 450 by 800 gives
    /// 900 by 1600.
    /// </summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>
    /// An explicit Gl fails with a message, while Auto quietly goes on to software. The guard
    /// itself opens the window, and its result is the one returned.
    /// </summary>
    public static WindowSurface Open(Size size, RendererChoice choice) => choice switch
    {
        RendererChoice.Gl => GlSurface.TryOpen(size, needsRealCard: false)
            ?? throw new SetupException("OpenGL is not available on this display. Use --renderer software."),
        RendererChoice.Auto when GlSurface.TryOpen(size, needsRealCard: true) is { } onCard => onCard,
        _ => SoftwareSurface.Open(size),
    };

    /// <summary>Lets <paramref name="draw"/> fill the window's pixels, and shows them.</summary>
    public abstract void Paint(Action<SKCanvas, SKSizeI> draw);

    /// <summary>
    /// Overrides release what depends on the window first, and call this last.
    /// </summary>
    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static SDL_Window* CreateWindow(Size size, SDL_WindowFlags flags = 0) =>
        SDL_CreateWindow(Title, size.Width, size.Height, Common | flags);
}
