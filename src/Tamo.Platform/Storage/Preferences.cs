using System.Text.Json;

namespace Tamo.Platform;

/// <summary>Strings by key, kept in one file; or only in memory when made without one.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, string> _values = [];
    private string? _file;
    private bool _isChanged;
    private int _heldSaves;

    /// <summary>Reads the folder's preferences. A damaged file is set aside and reported to <paramref name="warn"/>.</summary>
    public static Preferences Open(string folder, Action<string> warn)
    {
        var preferences = new Preferences { _file = Path.Combine(folder, FileName) };
        if (!File.Exists(preferences._file))
            return preferences;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(preferences._file));
            foreach (var entry in document.RootElement.EnumerateObject())
                preferences._values[entry.Name] = entry.Value.GetString() ?? "";
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            preferences._values.Clear();
            warn($"The preferences file was damaged. It is kept as {AtomicFile.SetAside(preferences._file)}.");
        }

        return preferences;
    }

    /// <summary>
    /// Moves the file aside, as a damaged one is, and goes on with no values. Gives the name that the file is kept under,
    /// or null when there was none. A file that can't be moved is left as it stands and never written in this run.
    /// </summary>
    public string? SetAside()
    {
        _values.Clear();
        _isChanged = false;
        if (_file is null || !File.Exists(_file))
            return null;
        try
        {
            return AtomicFile.SetAside(_file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences file {_file} can't be moved aside, so nothing is saved this time: {exception.Message}");
            _file = null;
            return null;
        }
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public string Get(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public void Set(string key, string value)
    {
        _isChanged |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    /// <summary>A failure is logged and leaves the old file; the next save tries again.</summary>
    public void Save()
    {
        if (_file is null || !_isChanged || _heldSaves > 0)
            return;
        try
        {
            AtomicFile.Write(_file, Json.Write(_values));
            _isChanged = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences can't be saved to {_file}: {exception.Message}");
        }
    }

    /// <summary>
    /// Makes the changes with every save held back, and then saves once: values that must not be stored one without the
    /// other reach the file in the same write, so that a crash keeps both or neither.
    /// </summary>
    public void SaveTogether(Action changes)
    {
        _heldSaves++;
        try
        {
            changes();
        }
        finally
        {
            _heldSaves--;
        }

        Save();
    }
}
