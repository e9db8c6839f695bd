namespace Tamo.User;

/// <summary>
/// Gathers what the device's records store while it runs into a single write of the preferences, so that changes that
/// belong together reach the disk together or not at all.
/// </summary>
public static class OneWrite
{
    private static int _depth;

    /// <summary>A write is being gathered, so a record that stores itself leaves the saving to it.</summary>
    public static bool IsGathering => _depth > 0;

    public static void Run(Action changes)
    {
        _depth++;
        try
        {
            changes();
        }
        finally
        {
            _depth--;
        }

        if (_depth == 0)
            App.Preferences.Save();
    }
}
