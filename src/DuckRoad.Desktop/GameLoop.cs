using System.Diagnostics;
using System.Runtime.InteropServices;
using DuckRoad.Desktop.Drawing;
using DuckRoad.Desktop.Windowing;
using SDL;

namespace DuckRoad.Desktop;

/// <summary>Turns the stage on the real clock and shows it, until it quits.</summary>
internal sealed class GameLoop(Stage stage, GameWindow window, Renderer renderer)
{
    private readonly Stopwatch clock = new();
    private readonly ManualResetEventSlim saved = new();
    private TimeSpan nextFrame;

    /// <returns>The exit code.</returns>
    public int Run()
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);

        // The first drawing paints the title's pictures. The clock starts after it, so that the title's entrance is seen whole.
        stage.RunFrame(0);
        Draw();
        window.Show();
        clock.Start();
        var last = TimeSpan.Zero;
        while (!stage.HasQuit)
        {
            SleepUntilNextFrame();
            window.PassEventsTo(stage);
            var now = clock.Elapsed;
            stage.RunFrame((now - last).TotalSeconds);
            last = now;
            window.ShowHand(stage.Input.HoveredButton is not null);
            Draw();
        }

        saved.Set();
        if (stage.Failure is { } reason)
        {
            Terminal.AlertIfAbsent(reason);
        }

        return stage.ExitCode;
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        stage.Quit();

        // When its terminal is closed, Windows ends the process as soon as this returns.
        saved.Wait();
    });

    private void Draw()
    {
        if (stage.HasQuit || window.IsMinimised)
        {
            return;
        }

        try
        {
            window.Paint((canvas, size) => renderer.Draw(stage, canvas, size));
        }
        catch (SetupException problem)
        {
            stage.Fail(problem.Message);
        }
    }

    // A late frame starts the rhythm anew, so that no burst of frames follows a stall.
    private void SleepUntilNextFrame()
    {
        var now = clock.Elapsed;
        if (nextFrame > now)
        {
            SDL3.SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        }
        else
        {
            nextFrame = now;
        }

        nextFrame += TimeSpan.FromSeconds(1.0 / stage.FrameRateCap);
    }
}
