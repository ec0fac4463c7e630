/*
 * Creates a uniquely named temporary folder and deletes it with its contents on disposal, so a
 * test can change files freely.
 */
namespace DuckRoad.Tests;

internal sealed class TempFolder(string prefix = TempFolder.UsualPrefix) : IDisposable
{
    private const string UsualPrefix = "duck-road-";

    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    /// <summary>
    /// The namespace is written out because the Path property hides the class of that name.
    /// </summary>
    public string this[string file] => System.IO.Path.Combine(Path, file);

    /// <summary>A copy of the shipped assets, to be damaged.</summary>
    public static TempFolder WithAssets(string prefix = UsualPrefix)
    {
        var copy = new TempFolder(prefix);
        var assets = System.IO.Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (var file in Directory.GetFiles(assets, "*", SearchOption.AllDirectories))
        {
            // Keeps each file's path relative to the assets, so subfolders survive; they must
            // exist before File.Copy runs.
            var target = copy[System.IO.Path.GetRelativePath(assets, file)];
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
