/*
 * Turns the arguments into LaunchOptions and hands them to the caller's play function, whose
 * result becomes the exit code. Each custom parser checks one option and records an error on its
 * argument. Run looks at those errors before it invokes anything, so play never starts with a
 * rejected value.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using DuckRoad.Core.Authoring;

namespace DuckRoad.Desktop;

public enum RendererChoice
{
    Auto,
    Gl,
    Software,
}

/// <param name="WindowSize">Without it, the default size or as much of it as fits the screen.</param>
public sealed record LaunchOptions(string SaveFolder, Size? WindowSize, RendererChoice Renderer, SceneOptions Scene);

public static class CommandLine
{
    internal const int SmallestSide = 90, LargestSide = 8192;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. The default would give
    /// no path then, and the save would land relative to the working directory.
    /// </summary>
    private static string DefaultSaveFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "DuckRoad");

    /// <summary>Answers --help and --version by itself, and otherwise calls <paramref name="play"/>.</summary>
    /// <exception cref="SetupException">The arguments make no sense.</exception>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        Option<string> saveDir = new("--save-dir")
        {
            HelpName = "DIR",
            Description = "The folder that holds the save",
            DefaultValueFactory = _ => DefaultSaveFolder,
            CustomParser = ParseFolder,
        };
        Option<Size?> window = new("--window")
        {
            HelpName = "WxH",
            Description = "The window's size [default: 540x960, or as large as fits]",
            CustomParser = ParseSize,
        };
        Option<RendererChoice> renderer = new("--renderer")
        {
            HelpName = "auto|gl|software",
            Description = "How to draw; auto uses the graphics card if there is a real one",
            CustomParser = ParseRenderer,
        };
        Option<bool> console = new("--console") { Description = "Show the debug log on the screen" };
        Option<bool> printPoints = new("--print-points") { Description = "Log the bases and the field's corners as map points" };

        RootCommand command = new("Duck Road: multiply your ducks, divide theirs.") { saveDir, window, renderer, console, printPoints };
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(saveDir),
            given.GetValue(window),
            given.GetValue(renderer),
            new SceneOptions(given.GetValue(console), given.GetValue(printPoints)))));

        var parsed = command.Parse(args);
        // Only the first error is reported. The default exception handler is off so that an
        // exception from play reaches Run's caller, and the null timeout leaves process
        // termination signals out of the library's hands.
        return parsed.Errors is [var error, ..]
            ? throw new SetupException($"{error.Message} Run DuckRoad --help to see the options.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static string ParseFolder(ArgumentResult argument)
    {
        if (string.IsNullOrWhiteSpace(argument.Tokens[0].Value))
        {
            argument.AddError("--save-dir takes the name of a folder.");
        }

        // Returned even after an error, which is harmless because Run throws before the value is
        // read.
        return argument.Tokens[0].Value;
    }

    private static Size? ParseSize(ArgumentResult argument)
    {
        static int? Side(string text) => int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
        // Needs exactly two parts, both within the limits: 540x960 gives 540 by 960, while 80x960
        // fails on its width and 540x960x2 on its third part.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var first, var second] && (Side(first), Side(second)) is (int width, int height))
        {
            return new Size(width, height);
        }

        argument.AddError($"--window takes a size such as 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;
    }

    private static RendererChoice ParseRenderer(ArgumentResult argument)
    {
        // TryParse also accepts numbers, so 7 would pass as a choice without a name; IsDefined
        // turns it down. Upper and lower case are equal.
        if (!Enum.TryParse(argument.Tokens[0].Value, ignoreCase: true, out RendererChoice choice) || !Enum.IsDefined(choice))
        {
            argument.AddError("--renderer takes auto, gl or software.");
        }

        return choice;
    }
}
