using System.Text.Json;

namespace Tamo.Platform;

/// <summary>Strings by key, kept in one file; or only in memory when made without one.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, string> _values = [];
    private string? _file;
    private bool _isChanged;
    private bool _isFailing;
    private int _heldSaves;

    /// <summary>Where a damaged file that <see cref="Open"/> found was kept; null when there was none.</summary>
    public string? SetAsideAtOpen { get; private set; }

    public IEnumerable<string> Keys => _values.Keys;

    /// <summary>Reads the folder's preferences. A damaged file is set aside and reported to <paramref name="warn"/>.</summary>
    public static Preferences Open(string folder, Action<string> warn)
    {
        var preferences = new Preferences { _file = Path.Combine(folder, FileName) };
        AtomicFile.DiscardDraft(preferences._file);
        AtomicFile.DiscardSetAsideDrafts(preferences._file);
        if (!File.Exists(preferences._file))
            return preferences;
        if (ReadFile(preferences._file) is { } values)
        {
            foreach (var (key, value) in values)
                preferences._values[key] = value;
        }
        else
        {
            preferences.SetAsideAtOpen = AtomicFile.SetAside(preferences._file);
            warn($"The preferences file was damaged. It is kept as {preferences.SetAsideAtOpen}.");
        }

        return preferences;
    }

    /// <summary>The values of a file of preferences; null when it is damaged, or isn't one.</summary>
    /// <exception cref="IOException">The file can't be read.</exception>
    public static IReadOnlyDictionary<string, string>? ReadFile(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The files that this one's damaged or unreadable forms were kept under, newest first.</summary>
    public IReadOnlyList<string> SetAsideFiles() => _file is null ? [] : AtomicFile.SetAsideFiles(_file);

    /// <summary>
    /// Keeps a copy of the file as it stands aside, as a damaged one is, and leaves the values as they are. Gives the name
    /// that the copy is kept under, or null when there was no file. A file that can't be kept aside is left as it stands
    /// and never written in this run.
    /// </summary>
    public string? KeepAside()
    {
        if (_file is null || !File.Exists(_file))
            return null;
        try
        {
            return AtomicFile.CopyAside(_file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences file {_file} can't be kept aside, so nothing is saved this time: {exception.Message}");
            _file = null;
            return null;
        }
    }

    /// <summary>
    /// Goes on with the values of a file that was set aside, and writes them at once; once they are written, that file
    /// is no longer kept. False when they couldn't be written: the values go on as they were, and the set-aside file
    /// stays, so that a later start can put it back rather than lose or spend twice what this run plays in memory.
    /// </summary>
    public bool PutBack(string setAsideFile, IReadOnlyDictionary<string, string> values)
    {
        if (_file is null)
            return false;
        var before = new Dictionary<string, string>(_values);
        var wasChanged = _isChanged;
        Replace(values);
        if (_isChanged)
        {
            _values.Clear();
            foreach (var (key, value) in before)
                _values[key] = value;
            _isChanged = wasChanged;
            return false;
        }

        try
        {
            File.Delete(setAsideFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The saves put back from {setAsideFile} are kept there too: {exception.Message}");
        }

        return true;
    }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>Whether every value set so far is in the file; always, for preferences kept only in memory.</summary>
    public bool IsSaved => _file is null || !_isChanged;

    public string Get(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public void Set(string key, string value)
    {
        _isChanged |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    /// <summary>
    /// A failure leaves the old file and is logged, once until a save succeeds again; the next save tries again.
    /// </summary>
    public void Save()
    {
        if (_file is null || !_isChanged || _heldSaves > 0)
            return;
        try
        {
            AtomicFile.Write(_file, Json.Write(_values));
            _isChanged = false;
            _isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
                Log.Error($"The preferences can't be saved to {_file}: {exception.Message}");
            _isFailing = true;
        }
    }

    /// <summary>Goes on with only <paramref name="values"/>, and saves them at once.</summary>
    public void Replace(IReadOnlyDictionary<string, string> values)
    {
        _isChanged |= _values.Count != values.Count
            || !values.All(entry => _values.TryGetValue(entry.Key, out var value) && value == entry.Value);
        _values.Clear();
        foreach (var (key, value) in values)
            _values[key] = value;
        Save();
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
