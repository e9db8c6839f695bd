namespace Tamo.User;

/// <summary>
/// Gathers what the device's records store while it runs into a single write of the preferences, so that changes that
/// belong together reach the disk together or not at all.
/// </summary>
public static class OneWrite
{
    /// <summary>A write is being gathered, so a record that stores itself leaves the saving to it.</summary>
    public static bool IsGathering => Depth.Open > 0;

    // Each world has preferences of its own, and so its own gathering.
    private static Gathering Depth => World.Current.Single<Gathering>();

    public static void Run(Action changes)
    {
        var depth = Depth;
        depth.Open++;
        try
        {
            changes();
        }
        finally
        {
            depth.Open--;
        }

        if (depth.Open == 0)
            App.Preferences.Save();
    }

    private sealed class Gathering
    {
        public int Open { get; set; }
    }
}
