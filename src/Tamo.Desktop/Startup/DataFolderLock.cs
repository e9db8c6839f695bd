namespace Tamo.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    private const string FileName = "tamo.lock";

    // What opening a held file gives on Linux, macOS and Windows.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Makes the folder if need be and holds it until the result is disposed.</summary>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (HeldCodes.Contains(error.HResult))
        {
            throw new StartupException($"Tamo is already running with the data folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} can't be written: {error.Message}", error);
        }
    }
}
