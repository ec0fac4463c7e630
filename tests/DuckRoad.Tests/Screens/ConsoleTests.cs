/*
 * Runs one game without the console option and one with it, and compares the labels on the stage's
 * overlay.
 */
using DuckRoad.Core.Authoring;

namespace DuckRoad.Tests.Screens;

public sealed class ConsoleTests
{
    [Fact]
    public void The_log_is_on_the_screen_only_when_asked_for()
    {
        using (var plain = new Playtest(new Device().WithSave()))
        {
            plain.Frame();
            Assert.Empty(plain.Stage.Overlay.Labels);
        }

        using var game = new Playtest(new Device().WithSave(), new SceneOptions(Console: true));
        game.Tolerate("boom");
        // The exception is thrown while the next frame runs, so its line follows the load message
        // within the same single label.
        game.Stage.Post(() => throw new FormatException("boom"));
        game.Frame();
        Assert.StartsWith("\n [Log] : load\n [Exception] : FormatException: boom\n   at ", Assert.Single(game.Stage.Overlay.Labels));
    }
}
