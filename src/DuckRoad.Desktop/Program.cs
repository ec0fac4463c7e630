/*
 * Starts the game and turns a setup failure into a printed message and exit code 1. `Main` hands
 * `Play` to the command line; `Play` builds the renderer, window, stage and sound, then runs the
 * loop until the stage quits. Its `using` declarations dispose in reverse order, so the speakers
 * close before the stage, and the window before the renderer.
 */
using System.Runtime.InteropServices;
using DuckRoad.Core.Authoring;
using DuckRoad.Desktop.Drawing;
using DuckRoad.Desktop.Sound;
using DuckRoad.Desktop.Windowing;

namespace DuckRoad.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        Terminal.Attach();
        try
        {
            return CommandLine.Run(args, Play);
        }
        catch (SetupException problem)
        {
            Terminal.Print(problem.Message);
            Terminal.AlertIfAbsent(problem.Message);
            return 1;
        }
    }

    private static int Play(LaunchOptions options)
    {
        // Comes first, so that the setting holds before any picture is painted.
        ReturnFreedPictures();
        var assets = AssetFolder.BesideExecutable();
        using var store = new FolderSaveStore(options.SaveFolder);
        using var renderer = new Renderer();
        var icon = renderer.PaintInBackground(assets.Sprite("Sprite/icon"));
        using var window = new GameWindow(options.WindowSize, options.Renderer);
        var mixer = new Mixer();
        var platform = new Platform(assets, store, mixer, TimeProvider.System, new SeededRandom(Random.Shared.Next()), WriteLog);
        using var stage = GameScene.Start(platform, options.Scene);
        using var speakers = SoundDevice.Open(mixer, stage.Log);
        mixer.Prepare(assets.Clips("Sound"));
        // GetResult rethrows a damaged icon's SetupException unwrapped, so the catch in Main sees
        // it.
        window.SetIcon(icon.GetAwaiter().GetResult());
        return new GameLoop(stage, window, renderer).Run();
    }

    // Once it has freed one large block, Linux's allocator would keep all later ones, and so every map that was dropped.
    private static unsafe void ReturnFreedPictures()
    {
        // Blocks of 131072 bytes or more then get their own mapping, which returns to the system
        // when freed.
        const int mmapThreshold = -3, bytes = 128 * 1024;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(mmapThreshold, bytes);
        }
    }

    private static void WriteLog(string message, string stackTrace, LogKind kind) =>
        Terminal.Print($"[{kind}] {message}\n{stackTrace}".TrimEnd());
}
