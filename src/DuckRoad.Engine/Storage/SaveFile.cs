using System.Text.Json;

namespace DuckRoad.Engine;

/// <summary>The save on disk: one flat JSON object of numbers, and the one before it as a backup.</summary>
internal sealed class SaveFile(string folder)
{
    /// <summary>In bytes: a thousand times a real save.</summary>
    private const int LargestSave = 1 << 20;

    private const int ReadAttempts = 20;

    private static readonly TimeSpan BetweenAttempts = TimeSpan.FromSeconds(0.1);

    private readonly string main = Path.Combine(folder, "prefs.json");
    private readonly string backup = Path.Combine(folder, "prefs.json.bak");
    private readonly string temporary = Path.Combine(folder, "prefs.json.tmp");

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <exception cref="SetupException">A file cannot be opened, so nobody knows whether it is good. Nothing was changed.</exception>
    public Dictionary<string, double> Load(Action<SaveTrouble, string> report)
    {
        if (Read(main) is { } latest)
        {
            return latest;
        }

        var earlier = Read(backup);
        string[] unusable = earlier is null ? [main, backup] : [main];
        var setAside = unusable.Where(File.Exists).Select(SetAside).ToList();
        var cause = setAside.Count > 0
            ? $"An unreadable save was set aside as {string.Join(" and ", setAside)}"
            : $"The save {main} is missing";
        if (earlier is not null)
        {
            report(SaveTrouble.BackupLoaded, $"{cause}; the backup was loaded.");
        }
        else if (setAside.Count > 0)
        {
            report(SaveTrouble.StartedAfresh, $"{cause}; there is no usable backup, so a new game starts.");
        }

        return earlier ?? [];
    }

    /// <summary>All or nothing: the new file takes the old one's name only once it is wholly on disk.</summary>
    public void Write(IReadOnlyDictionary<string, double> values)
    {
        using (var stream = File.Create(temporary))
        {
            using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WriteNumber(key, value);
            }

            json.WriteEndObject();
            json.Flush();
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(main))
        {
            File.Replace(temporary, main, backup);
        }
        else
        {
            File.Move(temporary, main);
        }
    }

    /// <summary>Null if the file is missing or its content is bad. A scanner or a sync client may hold it for a moment.</summary>
    private static Dictionary<string, double>? Read(string file)
    {
        for (var attempt = 1; File.Exists(file); attempt++)
        {
            try
            {
                using var reader = File.OpenText(file);
                return reader.BaseStream.Length <= LargestSave ? Parse(reader.ReadToEnd()) : null;
            }
            catch (Exception failure) when (IsFileFailure(failure))
            {
                if (attempt == ReadAttempts)
                {
                    throw new SetupException($"The save {file} cannot be opened. Close what is using it, or check its permissions. ({failure.Message})");
                }

                Thread.Sleep(BetweenAttempts);
            }
        }

        return null;
    }

    private static Dictionary<string, double>? Parse(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var values = json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetDouble());
            return values.Values.All(value => float.IsFinite((float)value)) ? values : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    private static string SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            return aside;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new SetupException($"The save {file} can be neither read nor set aside. Move it away, or use --save-dir.");
        }
    }
}
