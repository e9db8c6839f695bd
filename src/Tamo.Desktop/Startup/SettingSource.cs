using System.Collections;
using System.Text.Json;

namespace Tamo.Desktop;

/// <summary>
/// The settings that one place gives: the command line, the environment or the settings file. Each value knows how
/// the player wrote its name there, so that an error points at the very spot.
/// </summary>
/// <remarks>
/// A place gives each setting once at most. Where it gives one twice, whichever came last would win, and for variables
/// that order is the system's, not the player's; so it is refused, as a value that its setting doesn't take is.
/// </remarks>
internal sealed class SettingSource
{
    private const string HelpHint = "--help lists them.";

    private static readonly JsonDocumentOptions FileOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly Dictionary<string, SettingValue> _given = new(StringComparer.OrdinalIgnoreCase);

    private SettingSource()
    {
    }

    /// <summary>Of the form --Key value or --Key=value.</summary>
    public static SettingSource FromArguments(string[] args, IReadOnlyList<string> keys)
    {
        var source = new SettingSource();
        for (var i = 0; i < args.Length; i++)
        {
            var (name, value) = args[i].Split('=', 2) is [var before, var after] ? (before, after) : (args[i], null);
            var key = Match(name, "--", keys) ?? throw new StartupException($"{name} is not a setting. {HelpHint}");
            if (value is null && ++i == args.Length)
                throw new StartupException($"{name} needs a value.");
            source.Add(key, new(value ?? args[i], name));
        }

        return source;
    }

    /// <summary>Every variable whose name begins with the prefix must name a setting.</summary>
    public static SettingSource FromVariables(IDictionary variables, string prefix, IReadOnlyList<string> keys)
    {
        var source = new SettingSource();
        var names = variables.Keys.OfType<string>().Where(name => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

        // In a fixed order, so that two names for one setting are refused in the same words however the system lists them.
        foreach (var name in names.Order(StringComparer.Ordinal))
        {
            var key = Match(name, prefix, keys) ?? throw new StartupException($"{name} is not a setting. {HelpHint}");
            source.Add(key, new(variables[name] as string ?? "", name));
        }

        return source;
    }

    /// <summary>A JSON object of settings, each a string, a number, true, false or null. A missing file gives none.</summary>
    public static SettingSource FromFile(string file, IReadOnlyList<string> keys)
    {
        var source = new SettingSource();
        if (!File.Exists(file))
            return source;

        JsonDocument document;
        try
        {
            using var stream = File.OpenRead(file);
            document = JsonDocument.Parse(stream, FileOptions);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} can't be read: {error.Message}", error);
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new StartupException($"{file} must hold one JSON object, of settings by name.");

            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var where = $"{entry.Name} in {file}";
                var key = Match(entry.Name, "", keys) ?? throw new StartupException($"{where} is not a setting. {HelpHint}");
                source.Add(key, new(TextOf(entry.Value, where), where));
            }
        }

        return source;
    }

    /// <summary>The value given for the key and how its name was written; none when this source doesn't give it.</summary>
    public SettingValue? Find(string key) => _given.TryGetValue(key, out var given) ? given : null;

    private static string? Match(string name, string prefix, IReadOnlyList<string> keys) =>
        keys.FirstOrDefault(key => name.Equals(prefix + key, StringComparison.OrdinalIgnoreCase));

    // Null is a setting left empty. A list or an object has no one value to take, and taking none would hide the mistake.
    private static string TextOf(JsonElement value, string where) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString() ?? "",
        JsonValueKind.Null => "",
        JsonValueKind.Array or JsonValueKind.Object =>
            throw new StartupException($"{where} must be a single value, not a list or an object."),
        _ => value.GetRawText(),
    };

    private void Add(string key, SettingValue value)
    {
        if (!_given.TryAdd(key, value))
            throw new StartupException(Twice(_given[key].Where, value.Where, key));
    }

    private static string Twice(string first, string second, string key) => first == second
        ? $"{second} is given twice: give it once."
        : $"{first} and {second} both give {key}: give it once.";
}
