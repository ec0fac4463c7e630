using DuckRoad.Desktop.Drawing;

namespace DuckRoad.Benchmarks;

/// <summary>A new player's way from the title to the second battle, with nothing painted beforehand and every frame drawn.</summary>
/// <param name="StartUp">From nothing to the first picture, which is drawn before the window shows.</param>
/// <param name="LongestOn">The panels that showed in the longest frame.</param>
internal sealed record FirstPlaythrough(double StartUp, Timings Frames, string LongestOn)
{
    public static FirstPlaythrough Measure(Display display)
    {
        var (launch, frames, longestOn) = (new Timings(), new Timings(), "");
        launch.Start();
        using var renderer = new Renderer();
        using var game = new Playtest(new Device { Assets = AssetFolder.BesideExecutable() });
        game.Frame(0);
        renderer.Draw(game.Stage, display.Canvas, Display.Size);
        launch.Stop();

        game.FrameStarting += frames.Start;
        game.FrameEnded += () =>
        {
            renderer.Draw(game.Stage, display.Canvas, Display.Size);
            if (frames.Stop() == frames.Longest)
            {
                longestOn = string.Join(" + ", game.Find("Panels")!.Children.Where(panel => panel.IsShown));
            }
        };
        Play(game);
        return new FirstPlaythrough(launch.Longest, frames, longestOn);
    }

    private static void Play(Playtest game)
    {
        game.Run(1);
        game.GoToChest();
        game.TakeCards(-2, 3, 2);
        game.FollowTutorial(pause: 0);
        game.Press<UpLevel>("add2");
        game.Close<UpLevel>();
        game.Press<Game>("task");
        game.Close<Task>();
        game.Press<Game>("seting");
        game.Close<Seting>();
        game.Press<Game>("addSpeed");
        SensiblePlayer.Fight(game);
        game.Press<Finish>("continue");
        game.TakeCards();
        game.Run(0.5);
    }
}
