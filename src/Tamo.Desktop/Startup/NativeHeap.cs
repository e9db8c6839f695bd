using System.Runtime.InteropServices;

namespace Tamo.Desktop;

/// <summary>The C library's allocator, which Skia, the graphics driver and the sound device all draw on.</summary>
internal static class NativeHeap
{
    private const int MappingThreshold = -3, ArenaLimit = -8;

    private static volatile bool _givesBack;

    /// <summary>
    /// Left alone, glibc keeps every large block that a rasterising thread has freed, in a pool for each thread.
    /// This has it give them back, and lets <see cref="GiveBackFreed"/> return what its pools hold unused.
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

        _givesBack = NativeLibrary.TryGetExport(libc, "malloc_trim", out _);
    }

    /// <summary>
    /// Returns to the system the free pages in every pool, between small blocks too, which the allocator would
    /// otherwise keep for later. Only once <see cref="KeepSmall"/> has run; it is for a thread with nothing else to do.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (_givesBack)
            _ = Trim(0);
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);
}
