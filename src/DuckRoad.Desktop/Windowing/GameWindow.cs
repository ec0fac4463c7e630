using System.Drawing;
using System.Runtime.InteropServices;
using DuckRoad.Desktop.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace DuckRoad.Desktop.Windowing;

/// <summary>The native window: its surface, its pointer, and the events that reach the game.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int DefaultHeight = 960;

    /// <summary>Left free for the title bar when the window is fitted to the screen.</summary>
    private const int Margin = 48;

    private static readonly string[] X11Libraries = ["libX11.so.6", "libXext.so.6"];

    private readonly WindowSurface surface;
    private readonly SDL_Cursor* hand;
    private bool showsHand;

    /// <summary>The window stays hidden until <see cref="Show"/>.</summary>
    /// <exception cref="SetupException">There is no display, or it cannot do what was asked.</exception>
    public GameWindow(Size? size, RendererChoice renderer)
    {
        StartVideo();
        surface = WindowSurface.Open(size ?? FittingSize(), renderer);
        SDL_SetWindowMinimumSize(Window, CommandLine.SmallestSide, CommandLine.SmallestSide);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public bool IsMinimised => SDL_GetWindowFlags(Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    private SDL_Window* Window => surface.Window;

    /// <summary>A message box, which needs no window.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, WindowSurface.Title, message, null);

    public void Show() => SDL_ShowWindow(Window);

    public void Paint(Action<SKCanvas, SKSizeI> draw) => surface.Paint(draw);

    public void SetIcon(SKImage picture)
    {
        var icon = SDL_CreateSurface(picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        picture.ReadPixels(new SKImageInfo(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Window, icon);
        SDL_DestroySurface(icon);
    }

    public void ShowHand(bool wanted)
    {
        if (wanted != showsHand)
        {
            showsHand = wanted;
            SDL_SetCursor(wanted ? hand : SDL_GetDefaultCursor());
        }
    }

    // A touch arrives as the left mouse button.
    public void PassEventsTo(Stage stage)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    stage.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    stage.Input.MovePointer(ToPicture(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    stage.Input.Press(ToPicture(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    stage.Input.Release(ToPicture(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE:
                    stage.Input.ReleaseBackKey();
                    break;
            }
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, "Duck Road");

        // Through XInput2, a click that an X11 window manager passes on arrives twice, and one that it keeps arrives too.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Wayland cannot work without this folder, and its library would print a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw NoDisplay(SDL_GetError());
        }

        // With no display SDL may fall back on a driver that shows nothing, which is only right when it was asked for.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            throw NoDisplay("no video driver but an invisible one");
        }
    }

    // SDL gives the same reason whether it lacks a display or a library.
    private static SetupException NoDisplay(string? reason) => new(
        OperatingSystem.IsLinux() && X11Libraries.FirstOrDefault(name => !NativeLibrary.TryLoad(name, out _)) is { } missing
            ? $"No display can be opened ({reason}). Install the system library {missing}."
            : $"No display was found ({reason}). Start Duck Road from a desktop session, or set DISPLAY.");

    private static Size FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = DefaultHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            height = Math.Min(height, Math.Min(room.h - Margin, room.w * Screen.Height / Screen.Width));
        }

        // Whole sixteenths keep the picture exactly 9:16.
        var unit = (int)height / 16;
        return new Size(9 * unit, 16 * unit);
    }

    private Vector2 ToPicture(float x, float y) =>
        new Letterbox(surface.PixelSize).ToPicture(new Vector2(x, y) * SDL_GetWindowPixelDensity(Window));
}
