using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using DuckRoad.Desktop.Drawing;

namespace DuckRoad.Tests.Assets;

/// <summary>These read the game's compiled code, so that they also reach the lines that no playthrough does.</summary>
public sealed class SceneIntegrityTests : IDisposable
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Module Core = typeof(Game).Module;

    private readonly Playtest game = new();

    public SceneIntegrityTests() => game.Frame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_element_that_the_code_looks_up_is_in_its_panels_layout()
    {
        var lookups = Literals().Where(literal => literal.Table?.DeclaringType?.Name == typeof(BasePanel<>).Name).ToList();
        Assert.Contains(lookups, lookup => lookup.Text == "eggText");
        Assert.All(lookups, lookup =>
        {
            var panel = lookup.Table!.DeclaringType!.GetField(nameof(Game.instance))!.GetValue(null);
            Assert.True(((IDictionary)lookup.Table.GetValue(panel)!).Contains(lookup.Text), $"{panel} has no {lookup.Table.Name}[\"{lookup.Text}\"]");
        });
    }

    [Fact]
    public void Every_character_of_every_text_has_a_glyph()
    {
        var glyphs = new Glyphs();
        var typeface = GameMgr.instance.fontRed.Typeface;
        var characters = Literals().Select(literal => literal.Text).Concat(Task.instance.taskDatas.Select(task => task.title)).SelectMany(text => text);
        Assert.Contains('鸭', characters);
        Assert.Equal("☃", string.Concat(characters.Append('☃').Distinct().Where(c => c != '\n' && glyphs.Find(typeface, c).IsMissing)));
    }

    [Theory]
    [InlineData("Sprite/feather.svg", null, "missing")]
    [InlineData("Sound/win.ogg", null, "missing")]
    [InlineData("Music/theme.ogg", "noise", "damaged")]
    [InlineData("Task/2-advert.json", "{}", "damaged")]
    [InlineData("settings.json", "{\"app_key\": hush}", "damaged")]
    public void A_broken_install_is_refused_at_launch_in_one_line(string file, string? content, string complaint)
    {
        using var assets = TempFolder.WithAssets();
        File.Delete(assets[file]);
        if (content is not null)
        {
            File.WriteAllText(assets[file], content);
        }

        var message = Assert.Throws<SetupException>(() => new Playtest(new Device { Assets = new(assets.Path) })).Message;
        Assert.Contains($"{Path.GetFileName(file)} is {complaint}", message);
        Assert.DoesNotMatch("\n|hush", message);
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
