/*
 * Checks how CommandLine.Run turns arguments into LaunchOptions for its callback, passes the
 * callback's exit code back, and refuses bad arguments with a SetupException.
 */
using System.Drawing;
using DuckRoad.Desktop;

namespace DuckRoad.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void The_options_reach_the_game_and_its_exit_code_comes_back()
    {
        LaunchOptions? given = null;
        var exitCode = CommandLine.Run(["--save-dir", "here", "--window", "360x640", "--renderer", "gl", "--console"], options =>
        {
            given = options;
            return 3;
        });
        // LaunchOptions is compared by value, so one comparison covers every option.
        Assert.Equal((3, new LaunchOptions("here", new Size(360, 640), RendererChoice.Gl, new(Console: true))), (exitCode, given));
    }

    /// <summary>
    /// A dot matches no line break, so the pattern holds only if the option's name and, after it,
    /// --help stand in a message of one line.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--window", "540")]
    [InlineData("--window", "0x0")]
    [InlineData("--window")]
    [InlineData("--renderer", "chalk")]
    [InlineData("--save-dir")]
    [InlineData("--save-dir", "")]
    public void Nonsense_gets_one_line_that_names_it_and_points_to_the_help(params string[] args) =>
        Assert.Matches($"^.*{args[0]}.*--help.*$", Assert.Throws<SetupException>(() => CommandLine.Run(args, _ => 0)).Message);
}
