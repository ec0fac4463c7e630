using System.Text.Json;
using System.Xml;
using NVorbis;

namespace DuckRoad.Engine;

/// <summary>The files shipped with the game. A missing or damaged one is a <see cref="SetupException"/>.</summary>
public sealed class AssetFolder(string root)
{
    private const string Advice = "Reinstall the game, keeping the assets folder beside the executable.";

    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, SoundClip> clips = [];
    private readonly Dictionary<string, Typeface> typefaces = [];

    public static AssetFolder BesideExecutable() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public Sprite Sprite(string path) => Cached(sprites, path + ".svg", ReadSprite);

    public Sprite? SpriteIfPresent(string path) => File.Exists(Locate(path + ".svg")) ? Sprite(path) : null;

    public SoundClip Clip(string path) => Cached(clips, path + ".ogg", ReadClip);

    public IEnumerable<SoundClip> Clips(string folder) => List(folder, ".ogg").Select(Clip);

    public Typeface Typeface(string path) => Cached(typefaces, path + ".ttf", file => new Typeface(file));

    public IEnumerable<T> DataAssets<T>(string folder)
        where T : DataAsset, new() =>
        List(folder, ".json").Select(Data<T>);

    public T Data<T>(string path)
        where T : DataAsset, new() =>
        Read(path + ".json", file =>
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            var asset = new T { Name = Path.GetFileName(path) };
            asset.Read(json.RootElement);
            return asset;
        });

    /// <summary>What <paramref name="parse"/> makes of a file's text. If it fails, the file is damaged.</summary>
    public T? ParseIfPresent<T>(string path, Func<string, T> parse)
        where T : class =>
        File.Exists(Locate(path)) ? Read(path, file => parse(File.ReadAllText(file))) : null;

    /// <summary>Unlike the other readers, this one leaves a failure to its caller.</summary>
    public string ReadText(string path) => File.ReadAllText(Locate(path));

    /// <summary>The complaint about a file that does not hold what it should.</summary>
    public static SetupException Damaged(string file) => new($"The asset {file} is damaged. Correct it, or reinstall the game.");

    private static Sprite ReadSprite(string file)
    {
        // Given the name, the reader would take it for an address and decode any "%41" in it.
        using var stream = File.OpenRead(file);
        using var svg = XmlReader.Create(stream);
        svg.MoveToContent();
        float Measure(string name) => XmlConvert.ToSingle(svg.GetAttribute(name) ?? "");
        return new Sprite(Path.GetFileNameWithoutExtension(file), file, new Vector2(Measure("width"), Measure("height")));
    }

    private static SoundClip ReadClip(string file)
    {
        using var ogg = new VorbisReader(file);
        return new SoundClip(Path.GetFileNameWithoutExtension(file), file, (float)ogg.TotalTime.TotalSeconds);
    }

    private string Locate(string path) => Path.GetFullPath(Path.Combine(root, path));

    // Dot files are not ours: macOS leaves one beside each file that it copies to another drive.
    private IEnumerable<string> List(string folder, string ending) =>
        Directory.Exists(Locate(folder))
            ? Directory.GetFiles(Locate(folder), "*" + ending)
                .Where(file => !Path.GetFileName(file).StartsWith('.'))
                .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
                .Order(StringComparer.Ordinal)
            : [];

    private T Cached<T>(Dictionary<string, T> cache, string path, Func<string, T> read) =>
        cache.TryGetValue(path, out var asset) ? asset : cache[path] = Read(path, read);

    private T Read<T>(string path, Func<string, T> read)
    {
        var file = Locate(path);
        if (!File.Exists(file))
        {
            throw new SetupException($"The asset {file} is missing. {Advice}");
        }

        try
        {
            return read(file);
        }
        catch (Exception)
        {
            // Each decoder has failures of its own, and their texts may quote the file, which can hold a key.
            throw Damaged(file);
        }
    }
}
