using System.Runtime.InteropServices;
using System.Text;
using DuckRoad.Desktop.Windowing;

namespace DuckRoad.Desktop;

/// <summary>Standard error, which may be closed, full or not there at all. None of that stops the game.</summary>
internal static partial class Terminal
{
    private const int ParentProcess = -1;

    /// <summary>On Windows the game has no console of its own, so it borrows the one that it was started from, if any.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows() || AttachConsole(ParentProcess))
        {
            Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        }
    }

    public static void Print(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this.
        }
    }

    /// <summary>After a double click on Windows nothing printed is seen, so a message box says why the game stopped.</summary>
    public static void AlertIfAbsent(string reason)
    {
        if (OperatingSystem.IsWindows() && Console.OpenStandardError() == Stream.Null)
        {
            GameWindow.ShowError(reason);
        }
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
