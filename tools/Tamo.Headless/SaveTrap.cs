namespace Tamo.Headless;

/// <summary>
/// Catches the preferences as the next save leaves them on the disk, whatever is saved after it. The store writes a
/// draft beside its file and renames that into place, so a draft that is a link to a file of ours leaves that file
/// holding what the save wrote.
/// </summary>
internal sealed class SaveTrap
{
    private const string CaughtName = "caught-save";

    private readonly string _file;
    private readonly string _draft;
    private readonly string _caught;

    public SaveTrap(string folder)
    {
        _file = Path.Combine(folder, Preferences.FileName);
        (_draft, _caught) = (_file + ".tmp", Path.Combine(folder, CaughtName));
        File.WriteAllText(_caught, "");
        File.CreateSymbolicLink(_draft, _caught);
    }

    /// <summary>Puts the caught save back in the store's place, or, when no save came, leaves the store as it is.</summary>
    public void PutBack()
    {
        // The link is renamed away by the save that it catches.
        if (Path.Exists(_draft))
        {
            File.Delete(_draft);
        }
        else
        {
            var caught = File.ReadAllText(_caught);
            // Unless a later save replaced it, the store's file is the link itself.
            File.Delete(_file);
            File.WriteAllText(_file, caught);
        }

        File.Delete(_caught);
    }
}
