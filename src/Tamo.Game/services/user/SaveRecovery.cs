namespace Tamo.Manager;

/// <summary>
/// Sets aside, at the start, saves that the save key can't read, and puts back the newest set-aside saves that it reads
/// whole. The plain records of requests kept in the preferences travel with whichever saves go on.
/// </summary>
public sealed class SaveRecovery
{
    private static readonly string[] CipheredKeys = Enum.GetNames<eDataKeyType>();

    private SaveRecovery()
    {
    }

    /// <summary>The saves found at this start were damaged or unreadable, and don't go on.</summary>
    public bool IsSetAside { get; private init; }

    /// <summary>The set-aside file whose saves were put back; null when none was.</summary>
    public string? PutBack { get; private init; }

    // Saves that not one record of can be read were written under another save key: one that was lost, replaced or
    // given for a single run. Fresh records stored over them would lose them for good, so the file is kept whole, to be
    // put back once a key that reads it is back. A damaged record among readable ones is left to that record.
    public static SaveRecovery Run(Preferences preferences)
    {
        var current = preferences.Keys.ToDictionary(key => key, key => preferences.Get(key));
        var stored = CipheredOf(current);
        if (stored.Exists(UserBase.IsReadable))
            return new SaveRecovery();

        var whole = NewestWhole(preferences);
        var isSetAside = stored.Count > 0;
        var keptAs = isSetAside ? preferences.KeepAside() : null;

        // Saves that can't be written now stay where they are for a start that can write them, and this run starts
        // afresh: put back in memory alone, whatever it played would be lost at its end, and its lives spent twice.
        var isPutBack = whole is (var file, var values) && preferences.PutBack(file, Merge(values, current));
        if (isSetAside && !isPutBack)
            preferences.Replace(PlainOf(current));

        Report(isSetAside, keptAs, whole?.File, isPutBack);
        return new SaveRecovery
        {
            IsSetAside = isSetAside || preferences.SetAsideAtOpen is not null,
            PutBack = isPutBack ? whole?.File : null,
        };
    }

    /// <summary>An account record that a set-aside file still holds readably, the newest first.</summary>
    public static string? FindSetAsideDeviceID(Preferences preferences)
    {
        foreach (var file in preferences.SetAsideFiles())
        {
            if (Read(file)?.GetValueOrDefault(nameof(eDataKeyType.ACCOUNT)) is { Length: > 0 } stored
                && SecurityAsist.DecryptString(stored) is { Length: > 0 } json
                && ReadDeviceID(json) is { } deviceId)
                return deviceId;
        }

        return null;
    }

    private static (string File, IReadOnlyDictionary<string, string> Values)? NewestWhole(Preferences preferences)
    {
        foreach (var file in preferences.SetAsideFiles())
        {
            if (Read(file) is { } values && CipheredOf(values) is { Count: > 0 } stored && stored.TrueForAll(UserBase.IsReadable))
                return (file, values);
        }

        return null;
    }

    // The set-aside records come back; a plain record that this start found is newer than the one kept with them.
    private static Dictionary<string, string> Merge(IReadOnlyDictionary<string, string> putBack, Dictionary<string, string> current)
    {
        var merged = new Dictionary<string, string>(putBack);
        foreach (var (key, value) in PlainOf(current))
            merged[key] = value;
        return merged;
    }

    private static List<string> CipheredOf(IReadOnlyDictionary<string, string> values) =>
        [.. from key in CipheredKeys let value = values.GetValueOrDefault(key) where value is { Length: > 0 } select value];

    // An empty record is kept too: it says that what was kept has been settled, and mustn't come back.
    private static Dictionary<string, string> PlainOf(IReadOnlyDictionary<string, string> values) =>
        values.Where(entry => !CipheredKeys.Contains(entry.Key)).ToDictionary(entry => entry.Key, entry => entry.Value);

    private static IReadOnlyDictionary<string, string>? Read(string file)
    {
        try
        {
            return Preferences.ReadFile(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string? ReadDeviceID(string json)
    {
        try
        {
            return Json.ReadAny(json) is IDictionary<string, object?> record
                && record.TryGetValue(nameof(AccountLocalData.DeviceID), out var value) && value is string { Length: > 0 } deviceId
                ? DeviceIds.Canonical(deviceId)
                : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static void Report(bool isSetAside, string? keptAs, string? putBack, bool isPutBack)
    {
        const string Unreadable = "The saved game can't be read with this save key";
        var kept = keptAs is null ? "" : $" The old saves are kept as {keptAs}.";
        var waiting = putBack is null || isPutBack
            ? ""
            : $" The saves kept as {putBack}, which it reads, can't be written now, so they stay kept to be put back later.";
        if (isSetAside && !isPutBack)
            Platform.Log.Warning($"{Unreadable}, so it starts afresh.{kept}{waiting}");
        else if (isSetAside)
            Platform.Log.Warning($"{Unreadable}, so the saves kept as {putBack}, which it reads, are put back.{kept}");
        else if (isPutBack)
            Platform.Log.Warning($"No saves here could be read with this save key, so the ones kept as {putBack} are put back.");
        else if (putBack is not null)
            Platform.Log.Warning($"No saves here could be read with this save key, so it starts afresh.{waiting}");
    }
}
