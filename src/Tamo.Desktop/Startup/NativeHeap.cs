using System.Runtime.InteropServices;

namespace Tamo.Desktop;

/// <summary>The C library's allocator, which Skia, the graphics driver and the sound device all draw on.</summary>
internal static class NativeHeap
{
    private const int MappingThreshold = -3, ArenaLimit = -8;

    /// <summary>
    /// Left alone, glibc keeps every large block that a rasterising thread has freed, in a pool for each thread.
    /// This has it give them back.
    /// </summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;

        if (NativeLibrary.TryGetExport(libc, "mallopt", out _))
        {
            SetOption(MappingThreshold, 128 * 1024);
            SetOption(ArenaLimit, 1);
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
