/*
 * Compares the names that the game uses with what can really be loaded. Names come from two
 * sources: the inspected template trees, and the string literals and constants read out of the
 * compiled assemblies, which regular expressions then sort into template paths, text keys and
 * sound effects. They are checked against the asset loader, the template registry, the English
 * rows of the language table and the sound table. Each test gathers its gaps in a list before it
 * asserts, so that one run reports them together.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tamo.Templates;

namespace Tamo.Game.Tests;

/// <summary>
/// Looks up, with the real loader, every sprite, template, sound and text that the game and its templates name,
/// and lists everything that is missing at once.
/// </summary>
public sealed partial class AssetReferenceTests : IDisposable
{
    /// <summary>
    /// Names are read from these two assemblies alone, so a text that occurs just in the tests is
    /// not looked up.
    /// </summary>
    private static readonly Assembly[] Code = [typeof(Global).Assembly, typeof(TamoGame).Assembly];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own game
    /// before its body runs, and Dispose ends it afterwards.
    /// </summary>
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_template_finds_the_sprites_that_it_shows_keys_and_throws()
    {
        List<string> missing = [];
        foreach (var template in TamoGame.Templates.Templates)
        {
            // Inactive children are included below, because a part that starts hidden can still be
            // shown later and needs its sprites too.
            var tree = template.Inspect();
            var animators = tree.GetAllInChildren<Animator>(includeInactive: true);
            var keyed = animators.SelectMany(animator => animator.States.Values).SelectMany(clip => clip.Tracks)
                .SelectMany(track => track.SpritePaths);
            var thrown = tree.GetAllInChildren<ParticleEmitter>(includeInactive: true).SelectMany(one => one.Style.Sprites);
            // Union drops repeats within one template, while the name in front keeps a separate
            // line for each template that misses the same path.
            missing.AddRange(keyed.Union(thrown).Where(path => Assets.Load(path) is null).Select(path => $"{template.Name}: {path}"));
        }

        // Read after the loop, so that anything recorded while the templates were inspected is
        // included.
        missing.AddRange(World.Current.Assets.MissingSprites.Select(path => $"built with: {path}"));
        Assert.True(missing.Count == 0, "Missing sprites:\n" + string.Join('\n', missing.Distinct()));
    }

    [Fact]
    public void Every_template_path_that_the_code_names_is_registered()
    {
        // The code names widgets without their root: "Popup/X" is looked up as
        // "Prefabs/Widget/Popup/X". The NotEmpty check keeps the test from passing just because
        // the scan of the assemblies found nothing.
        var paths = NamedTexts().Where(text => TemplatePath().IsMatch(text)).ToHashSet();
        Assert.NotEmpty(paths);
        var missing = paths.Where(path => TamoGame.Templates.Find($"Prefabs/Widget/{path}") is null).Order();
        Assert.True(!missing.Any(), "Unregistered templates:\n" + string.Join('\n', missing));
    }

    [Fact]
    public void Every_text_key_has_an_English_row()
    {
        var rows = EnglishKeys();
        var fromCode = NamedTexts().Where(text => TextKey().IsMatch(text));
        // OfType drops null keys and the last filter drops empty ones, so a text component without
        // a key asks for no row.
        var fromTemplates = TamoGame.Templates.Templates
            .SelectMany(template => template.Inspect().GetAllInChildren<LocalizationText>(includeInactive: true))
            .Select(text => text.TextKey).OfType<string>().Where(key => key != "");
        // This set is case-sensitive while the rows are not: two spellings that differ in case are
        // both checked, and one row satisfies both.
        var keys = fromCode.Union(fromTemplates).ToHashSet();
        Assert.NotEmpty(keys);

        // A key that ends in an underscore is the front of keys that are completed at run time.
        var missing = keys.Where(key => key.EndsWith('_')
            ? !rows.Any(row => row.StartsWith(key, StringComparison.OrdinalIgnoreCase))
            : !rows.Contains(key)).Order();
        Assert.True(!missing.Any(), "Texts without an English row:\n" + string.Join('\n', missing));
    }

    [Fact]
    public void Every_sound_in_the_table_has_its_clip_and_every_sound_played_is_in_the_table()
    {
        using var table = JsonDocument.Parse(Assets.Load<TextAsset>("ExcelTableDatas/Sound/sound")!.Text);
        List<string> missing = [];
        List<string> effects = [];
        foreach (var group in table.RootElement.EnumerateObject())
        {
            // The group decides the clip's folder. An unknown group throws, so that a new one
            // cannot go unchecked.
            var folder = group.Name switch
            {
                "BGM" => "BGM",
                "SfxIngame" => "SFX/Ingame",
                "SfxUI" => "SFX/UI",
                "SfxLobby" => "SFX/Lobby",
                var other => throw new InvalidDataException($"The sound table has an unknown group \"{other}\"."),
            };
            foreach (var name in group.Value.EnumerateArray().Select(entry => entry.GetString()!))
            {
                // The type test catches an asset of another kind under that path as well as a
                // missing one.
                if (Assets.Load($"Audios/{folder}/{name}") is not AudioClip)
                    missing.Add($"no clip: Audios/{folder}/{name}");
                // Music stays out of this list, so an effect name that matches nothing but a music
                // entry is still reported.
                if (folder != "BGM")
                    effects.Add(name);
            }
        }

        // An effect is played by the first clip whose name contains the text asked for.
        missing.AddRange(NamedTexts().Where(text => EffectName().IsMatch(text))
            .Where(text => !effects.Any(effect => effect.Contains(text, StringComparison.Ordinal)))
            .Select(text => $"not in the table: {text}"));
        Assert.True(missing.Count == 0, "Sounds:\n" + string.Join('\n', missing.Order()));
    }

    private static HashSet<string> EnglishKeys()
    {
        // ToHashSet copies the keys out before the document is disposed on return; a lazy result
        // would read from a closed document.
        using var table = JsonDocument.Parse(Assets.Load<TextAsset>("ExcelTableDatas/Localization/language")!.Text);
        return table.RootElement.GetProperty("EN").EnumerateArray()
            .Select(row => row.GetProperty("Key").GetString()!)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>Every string literal and string constant in the game's code and templates.</summary>
    private static IEnumerable<string> NamedTexts() => Code.SelectMany(Literals).Concat(Code.SelectMany(Constants)).Distinct();

    /// <summary>
    /// Walks the assembly's user string heap, where the compiler puts the literals that method
    /// bodies load. This needs no code to run, and finds texts on paths that no test reaches.
    /// </summary>
    private static List<string> Literals(Assembly assembly)
    {
        using var stream = File.OpenRead(assembly.Location);
        using var file = new PEReader(stream);
        var metadata = file.GetMetadataReader();
        List<string> texts = [];
        // Offset 0 holds the heap's empty entry, so the walk starts at 1. It ends at a nil handle
        // or at the heap's size, whichever comes first.
        var size = metadata.GetHeapSize(HeapIndex.UserString);
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil && MetadataTokens.GetHeapOffset(handle) < size;
             handle = metadata.GetNextHandle(handle))
            texts.Add(metadata.GetUserString(handle));
        return texts;
    }

    /// <summary>
    /// Constants are kept apart from the user string heap, so one that no method body loads would
    /// be missed by Literals. IsLiteral selects const fields and leaves out static readonly ones,
    /// and GetRawConstantValue reads the value from metadata.
    /// </summary>
    private static IEnumerable<string> Constants(Assembly assembly) =>
        from type in assembly.GetTypes()
        from field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly)
        where field.IsLiteral && field.FieldType == typeof(string)
        select (string)field.GetRawConstantValue()!;

    [GeneratedRegex(@"^(Popup|SystemPopup)/\w+$")]
    private static partial Regex TemplatePath();

    /// <summary>
    /// Both spellings of the prefix count as keys and are looked up as written. \w also matches a
    /// closing underscore, which lets the fronts of completed keys through.
    /// </summary>
    [GeneratedRegex(@"^(string|stirng)_\w+$")]
    private static partial Regex TextKey();

    [GeneratedRegex(@"^sfx_\w+$")]
    private static partial Regex EffectName();
}
