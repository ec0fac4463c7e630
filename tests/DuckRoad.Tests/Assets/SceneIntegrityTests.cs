/*
 * Checks the game's strings against its layouts and fonts, and its asset files against damage.
 * Literals walks the bytes of each method body in the core module and yields the strings loaded
 * there, with the field loaded just before; closed generic base types are included, so code shared
 * by the panels is read too. The first two tests hold those strings against the game launched for
 * each test. The others copy the assets to a temporary folder, spoil or add files, and launch a
 * second game from there.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using DuckRoad.Desktop.Drawing;

namespace DuckRoad.Tests.Assets;

/// <summary>These read the game's compiled code, so that they also reach the lines that no playthrough does.</summary>
public sealed class SceneIntegrityTests : IDisposable
{
    /// <summary>
    /// DeclaredOnly keeps an inherited method from being read again for each subclass.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Module Core = typeof(Game).Module;

    /// <summary>
    /// Launched before the constructor's body runs, and needed even where a test doesn't name it,
    /// because it fills the static instances that are read.
    /// </summary>
    private readonly Playtest game = new();

    public SceneIntegrityTests() => game.Frame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_element_that_the_code_looks_up_is_in_its_panels_layout()
    {
        // The table's declaring type is a closed one such as BasePanel<Game>, which never equals
        // the open BasePanel<>, so the names are compared. A key put together at run time is not
        // found this way.
        var lookups = Literals().Where(literal => literal.Table?.DeclaringType?.Name == typeof(BasePanel<>).Name).ToList();
        // Assert.All passes on an empty list, so this proves that the scan found something.
        Assert.Contains(lookups, lookup => lookup.Text == "eggText");
        Assert.All(lookups, lookup =>
        {
            // Each closed panel type has its own static instance, hence the null target.
            var panel = lookup.Table!.DeclaringType!.GetField(nameof(Game.instance))!.GetValue(null);
            // The tables hold different value types, so they are read through the non-generic
            // interface.
            Assert.True(((IDictionary)lookup.Table.GetValue(panel)!).Contains(lookup.Text), $"{panel} has no {lookup.Table.Name}[\"{lookup.Text}\"]");
        });
    }

    [Fact]
    public void Every_character_of_every_text_has_a_glyph()
    {
        var glyphs = new Glyphs();
        var typeface = GameMgr.instance.fontRed.Typeface;
        var characters = Literals().Select(literal => literal.Text).Concat(Task.instance.taskDatas.Select(task => task.title)).SelectMany(text => text);
        // Proves that the scan reaches the game's own texts.
        Assert.Contains('鸭', characters);
        // The snowman is a control that the font must lack. Finding exactly that one shows both
        // that the search notices a missing glyph and that no other is missing. A line feed is
        // left out, as it is not drawn.
        Assert.Equal("☃", string.Concat(characters.Append('☃').Distinct().Where(c => c != '\n' && glyphs.Find(typeface, c).IsMissing)));
    }

    [Theory]
    [InlineData("Sprite/feather.svg", null, "missing")]
    [InlineData("Sound/win.ogg", null, "missing")]
    [InlineData("Music/theme.ogg", "noise", "damaged")]
    [InlineData("Task/2-advert.json", "{}", "damaged")]
    [InlineData("Task/4-extra.json", "{", "damaged")]
    [InlineData("Data/1.csv", "0/0,1/1\n2/2\n", "damaged")] // an editor's final line feed
    [InlineData("Data/4.csv", "0/0,1/1,\n2/2", "damaged")]
    [InlineData("Data/7.csv", "0/0,1\n2/2", "damaged")]
    [InlineData("Data/10.csv", "0/NaN\n2/2", "damaged")]
    [InlineData("Sprite/3.svg", "noise", "damaged")]
    [InlineData("settings.json", "{\"app_key\": hush}", "damaged")]
    public void A_broken_install_is_refused_at_launch_in_one_line(string file, string? content, string complaint)
    {
        using var assets = TempFolder.WithAssets();
        File.Delete(assets[file]);
        // Null leaves the file deleted; any other content takes its place.
        if (content is not null)
        {
            File.WriteAllText(assets[file], content);
        }

        var device = new Device { Assets = new(assets.Path) };
        var message = Assert.Throws<SetupException>(() => new Playtest(device)).Message;
        Assert.Contains($"{Path.GetFileName(file)} is {complaint}", message);
        // The message must be one line and must not repeat the value from the settings file.
        Assert.DoesNotMatch("\n|hush", message);
        // A refused launch must leave the save untouched.
        Assert.Empty(device.Save.Values);
    }

    [Fact]
    public void Dot_files_and_a_percent_sign_in_the_folders_name_do_no_harm()
    {
        // Where a path is treated as a URL, %41 turns into the letter A and the folder is no
        // longer found.
        using var assets = TempFolder.WithAssets(prefix: "100%41");
        // Each has an extension that real assets use, but content that would be refused as damaged
        // if it were read.
        Array.ForEach(["Sprite/._1.svg", "Sound/._win.ogg", "Task/._1-login.json"], file => File.WriteAllText(assets[file], "noise"));
        using var played = Playtest.InBattle(new Device { Assets = new(assets.Path) });
        // Three numbers also show that the dot file added no fourth task.
        Assert.Equal([1, 0, 0], Task.instance.taskDatas.Select(task => task.number));
    }

    /// <summary>Each string in the code, with the field that was read just before it, as in <c>texts["title"]</c>.</summary>
    private static IEnumerable<(string Text, FieldInfo? Table)> Literals() =>
        from type in Core.GetTypes().Concat(Core.GetTypes().Select(type => type.BaseType).OfType<Type>())
        where type.Module == Core && !type.ContainsGenericParameters
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        let code = method.GetMethodBody()?.GetILAsByteArray() ?? []
        from at in Enumerable.Range(0, Math.Max(0, code.Length - 4))
        where code[at] == OpCodes.Ldstr.Value && code[at + 4] == 0x70 // the kind of token that names a string
        select (
            Core.ResolveString(BitConverter.ToInt32(code, at + 1)),
            at >= 5 && code[at - 5] == OpCodes.Ldfld.Value ? Core.ResolveField(BitConverter.ToInt32(code, at - 4), type.GenericTypeArguments, null) : null);
}
