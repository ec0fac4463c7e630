/*
 * Draws with Skia on an OpenGL context that belongs to the window. TryOpen creates the hidden
 * window, then checks in turn for a context, for a real card if one is demanded, and for Skia;
 * when a check fails it gives null, so that the caller can choose another way. Paint draws into
 * the window's own framebuffer, flushes Skia and swaps. The GL calls rely on the context that
 * became current when it was created.
 */
using System.Drawing;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace DuckRoad.Desktop.Windowing;

/// <summary>Draws on the graphics card, through OpenGL.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01, GlRgba8 = 0x8058;

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "GDI Generic", "Basic Render", "Software"];

    private readonly SDL_GLContextState* context;
    private GRContext? card;
    private SKSurface? target;
    private SKSizeI targetSize;

    private GlSurface(SDL_Window* window)
        : base(window) => context = SDL_GL_CreateContext(window);

    /// <param name="needsRealCard">Refuses an OpenGL that runs on the processor, which is slower than drawing there directly.</param>
    public static GlSurface? TryOpen(Size size, bool needsRealCard)
    {
        if (needsRealCard && SurelyHasNoCard())
        {
            return null;
        }

        // Must be set before the window is created, because SDL chooses the pixel format then.
        // Paint describes the framebuffer to Skia with the same number.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
        {
            return null;
        }

        var surface = new GlSurface(window);
        // The order matters: reading the renderer's name and starting Skia both need a context.
        if (surface.context is not null && !(needsRealCard && IsEmulated()) && surface.TryStartSkia())
        {
            SDL_GL_SetSwapInterval(1);
            return surface;
        }

        // Destroys the window too, so that a fallback to another renderer leaves no hidden one
        // behind.
        surface.Dispose();
        return null;
    }

    public override void Paint(Action<SKCanvas, SKSizeI> draw)
    {
        var size = PixelSize;
        // The wrapper has a fixed size, so a resized window needs a new one; otherwise it is kept
        // from frame to frame.
        if (target is null || size != targetSize)
        {
            target?.Dispose();
            using var screen = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            target = SKSurface.Create(card, screen, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new SetupException("The graphics card cannot draw this window. Use --renderer software.");
            targetSize = size;
        }

        draw(target.Canvas, size);
        card!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        // Skia's objects go first, while the context that holds their GL resources still exists,
        // and the window goes last.
        target?.Dispose();
        card?.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    // Saves loading the emulator, which is large, only to ask its name.
    private static bool SurelyHasNoCard() =>
        OperatingSystem.IsLinux() && !Path.Exists("/dev/dri") && !Path.Exists("/dev/nvidiactl") && !Path.Exists("/dev/dxg");

    private static bool IsEmulated()
    {
        var glGetString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var name = glGetString is null ? null : Marshal.PtrToStringUTF8(glGetString(GlRenderer));
        // A driver that gives no name counts as emulated.
        return name is null || Emulators.Any(emulator => name.Contains(emulator, StringComparison.OrdinalIgnoreCase));
    }

    private bool TryStartSkia()
    {
        // The X11 loader answers any name, and Skia would call the EGL functions that it believes it has found.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        card = functions is null ? null : GRContext.CreateGl(functions);
        return card is not null;
    }
}
