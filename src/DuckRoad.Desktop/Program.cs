using System.Text;
using DuckRoad.Core.Authoring;
using DuckRoad.Desktop.Drawing;
using DuckRoad.Desktop.Sound;
using DuckRoad.Desktop.Windowing;

namespace DuckRoad.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        try
        {
            return CommandLine.Run(args, Play);
        }
        catch (SetupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static int Play(LaunchOptions options)
    {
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
        window.SetIcon(icon.GetAwaiter().GetResult());
        return new GameLoop(stage, window, renderer).Run();
    }

    private static void WriteLog(string message, string stackTrace, LogKind kind) =>
        Console.Error.WriteLine($"[{kind}] {message}\n{stackTrace}".TrimEnd());
}
