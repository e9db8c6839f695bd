using System.ComponentModel;
using System.Diagnostics;
using Tamo.StandIns;
using Tamo.Templates;

namespace Tamo.Desktop;

/// <summary>Gives the game its surroundings on a desktop: a data folder, a server, the stand-in services and a window.</summary>
internal static class Launcher
{
    /// <summary>In the data folder: the sprites' pixels, kept between starts.</summary>
    public const string PicturesFile = "pictures";

    /// <summary>Returns when the game has ended and saved.</summary>
    /// <exception cref="StartupException">Something that the game needs is missing, taken or damaged.</exception>
    public static void Play(Settings settings)
    {
        NativeHeap.KeepSmall();
        using var folderLock = DataFolderLock.Take(settings.DataDir);
        var standIns = new StandInServices(settings.DataDir, ConsoleLog.Warn);
        var host = new Host
        {
            Preferences = OpenPreferences(settings.DataDir),
            Device = settings.Device,
            Settings = settings.ForTheGame(),
            Log = ConsoleLog.Write,
            OpenLink = OpenInBrowser,
            CollectsGarbage = true,
        };

        using var server = settings.ServerUri is null
            ? ServerProcess.Start(host.AssetsDir, settings.DataDir, settings.StorePublicKey)
            : null;
        var given = Task.FromResult(settings.ServerUri!);
        var http = server is null ? new HttpTransport(given) : new HttpTransport(server.Locate);
        host = Complete(standIns, host with { Http = http }, settings.DataDir);

        // The first start makes the sandbox store's key pair, which would otherwise hold up the first purchase.
        _ = Task.Run(StoreKey);

        // The server's address fails when it can't start, or keeps stopping.
        DesktopWindow.Show(
            "Tamo", host.AssetsDir, StartGame, mustClose: () => Address().IsFaulted,
            picturesFile: Path.Combine(settings.DataDir, PicturesFile));
        if (Address().Exception?.InnerException is { } failure)
            throw new StartupException(failure.Message, failure);

        string StoreKey() => settings.StorePublicKey ?? standIns.StorePublicKey;

        Task<Uri> Address() => server?.Address ?? given;

        World StartGame() => TamoGame.Start(host, standIns.Install);
    }

    // The first start writes the save key and the device id, which a full disk refuses.
    private static Host Complete(StandInServices standIns, Host host, string dataDir)
    {
        try
        {
            return standIns.Complete(host);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {dataDir} can't be written: {error.Message}", error);
        }
    }

    private static Preferences OpenPreferences(string dataDir)
    {
        try
        {
            return Preferences.Open(dataDir, ConsoleLog.Warn);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The saved game in {dataDir} can't be read: {error.Message}", error);
        }
    }

    private static void OpenInBrowser(Uri link)
    {
        try
        {
            // Despite its name this runs no shell: the address goes, as one argument, to the system's handler for links.
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            ConsoleLog.Warn($"{link} can't be opened: {error.Message}");
        }
    }
}
