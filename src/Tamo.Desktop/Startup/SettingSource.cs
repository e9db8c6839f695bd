using System.Collections;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Tamo.Desktop;

/// <summary>
/// The settings that one place gives: the command line, the environment or the settings file. Each value knows how
/// the player wrote its name there, so that an error points at the very spot.
/// </summary>
internal sealed class SettingSource
{
    private const string HelpHint = "--help lists them.";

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
            source._given[key] = new(value ?? args[i], name);
        }

        return source;
    }

    /// <summary>Every variable whose name begins with the prefix must name a setting.</summary>
    public static SettingSource FromVariables(IDictionary variables, string prefix, IReadOnlyList<string> keys)
    {
        var source = new SettingSource();
        foreach (DictionaryEntry variable in variables)
        {
            if (variable.Key is not string name || !name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                continue;
            var key = Match(name, prefix, keys) ?? throw new StartupException($"{name} is not a setting. {HelpHint}");
            source._given[key] = new(variable.Value as string ?? "", name);
        }

        return source;
    }

    /// <summary>A JSON object of settings. A missing file gives none.</summary>
    public static SettingSource FromFile(string file, IReadOnlyList<string> keys)
    {
        var source = new SettingSource();
        if (!File.Exists(file))
            return source;

        IConfiguration values;
        try
        {
            using var stream = File.OpenRead(file);
            values = new ConfigurationBuilder().AddJsonStream(stream).Build();
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} can't be read: {error.Message}", error);
        }

        foreach (var entry in values.GetChildren())
        {
            var where = $"{entry.Key} in {file}";
            var key = Match(entry.Key, "", keys) ?? throw new StartupException($"{where} is not a setting. {HelpHint}");
            if (entry.Value is null && entry.GetChildren().Any())
                throw new StartupException($"{where} must be a single value, not a list or an object.");
            source._given[key] = new(entry.Value ?? "", where);
        }

        return source;
    }

    /// <summary>The value given for the key and how its name was written; none when this source doesn't give it.</summary>
    public SettingValue? Find(string key) => _given.TryGetValue(key, out var given) ? given : null;

    private static string? Match(string name, string prefix, IReadOnlyList<string> keys) =>
        keys.FirstOrDefault(key => name.Equals(prefix + key, StringComparison.OrdinalIgnoreCase));
}
