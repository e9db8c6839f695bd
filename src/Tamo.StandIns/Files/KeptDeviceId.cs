using System.Text.RegularExpressions;

namespace Tamo.StandIns;

/// <summary>
/// The device's id, kept in a file of the data folder. A damaged file is set aside, and the id read back out of it or
/// an earlier set-aside one where it still can be; only where none can is a new id made.
/// </summary>
internal sealed partial class KeptDeviceId(DataFolder folder, string name) : IDeviceIdStore
{
    public string Id { get; private set; } = "";

    public bool WasLost { get; private set; }

    /// <summary>Reads the id, or makes it on first use.</summary>
    /// <exception cref="IOException">A new id can't be written.</exception>
    public string Read()
    {
        var kept = folder.Read(name)?.Trim();
        if (kept is not null && IsSound(kept))
            return Take(DeviceIds.Canonical(kept), wasLost: false);
        if (kept is not null)
            folder.SetAside(name);

        foreach (var aside in folder.SetAsideNames(name))
        {
            // Known again, the id serves this run even where the disk takes no more.
            if (Salvage(folder.Read(aside)) is { } id)
            {
                folder.Warn($"The device id is read back from {aside}.");
                folder.TryChange(name, () => folder.Write(name, id));
                return Take(id, wasLost: false);
            }
        }

        var made = Guid.NewGuid().ToString("N");
        folder.Write(name, made);
        return Take(made, wasLost: kept is not null || folder.SetAsideNames(name).Count > 0);
    }

    public bool Keep(string id)
    {
        id = DeviceIds.Canonical(id);
        if (id == Id)
            return true;
        if (!IsSound(id) || !folder.TryChange(name, () => folder.Write(name, id)))
            return false;
        Id = id;
        WasLost = false;
        return true;
    }

    private static bool IsSound(string id) => Guid.TryParse(id, out _);

    // A file that gained or lost a few characters around the id, as a torn write or a stray edit leaves it, still holds
    // it whole; one that holds two ids, or a broken one, tells nothing for sure.
    private static string? Salvage(string? damaged)
    {
        if (damaged is null)
            return null;
        var found = IdPattern().Matches(damaged).Select(match => match.Value).Distinct().ToList();
        return found is [var id] && IsSound(id) ? DeviceIds.Canonical(id) : null;
    }

    private string Take(string id, bool wasLost)
    {
        (Id, WasLost) = (id, wasLost);
        return id;
    }

    [GeneratedRegex("(?<![0-9A-Fa-f-])[0-9A-Fa-f]{8}-?[0-9A-Fa-f]{4}-?[0-9A-Fa-f]{4}-?[0-9A-Fa-f]{4}-?[0-9A-Fa-f]{12}(?![0-9A-Fa-f-])")]
    private static partial Regex IdPattern();
}
