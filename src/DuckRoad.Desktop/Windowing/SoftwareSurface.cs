/*
 * Draws with Skia directly into the memory of SDL's window surface, then asks SDL to show it.
 * Nothing is kept between frames: Paint fetches the surface anew, because SDL invalidates it when
 * the window is resized, and takes size, format and pitch from it.
 */
using System.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace DuckRoad.Desktop.Windowing;

/// <summary>Draws on the processor, straight into the window's pixels.</summary>
internal sealed unsafe class SoftwareSurface : WindowSurface
{
    private SoftwareSurface(SDL_Window* window)
        : base(window)
    {
    }

    public static SoftwareSurface Open(Size size)
    {
        // Passing the pixels through an emulated card would double the cost. The other systems have no other way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var window = CreateWindow(size);
        return window is null ? throw Unusable() : new SoftwareSurface(window);
    }

    public override void Paint(Action<SKCanvas, SKSizeI> draw)
    {
        var pixels = SDL_GetWindowSurface(Window);
        if (pixels is null)
        {
            throw Unusable();
        }

        var info = new SKImageInfo(pixels->w, pixels->h, ColorType(pixels->format), SKAlphaType.Premul);
        // Skia only borrows SDL's memory, so its surface is closed before the pixels are shown.
        using (var target = SKSurface.Create(info, pixels->pixels, pixels->pitch))
        {
            draw(target.Canvas, info.Size);
        }

        SDL_UpdateWindowSurface(Window);
    }

    /// <summary>
    /// SDL names the channels of a packed number from its highest bits, Skia by their order in
    /// memory. On a little-endian processor XRGB is stored as B, G, R, X, hence Bgra8888.
    /// </summary>
    private static SKColorType ColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new SetupException("The display's colour format is not supported. Set it to 24-bit colour, or use --renderer gl."),
    };

    /// <summary>
    /// Reads SDL's last error, so it has to be called right after the failure, before another SDL
    /// call.
    /// </summary>
    private static SetupException Unusable() => new($"The window cannot be drawn ({SDL_GetError()}). Try --renderer gl.");
}
