namespace Tamo.Platform;

/// <summary>What the game can ask of the program that hosts it.</summary>
public static class App
{
    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    public static Preferences Preferences => World.Current.Host.Preferences;

    /// <summary>A setting's value; empty when it isn't set.</summary>
    public static string Setting(string key) => World.Current.Host.Settings.GetValueOrDefault(key, "");

    public static void Quit() => World.Current.QuitRequested = true;

    public static void CollectGarbage()
    {
        if (World.Current.Host.CollectsGarbage)
            GC.Collect();
    }

    /// <summary>Opens an absolute http or https address in the browser, and refuses anything else.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning("Only http and https links are opened.");
            return false;
        }

        World.Current.Host.OpenLink(uri);
        return true;
    }
}
