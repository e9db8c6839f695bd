using System.Runtime.InteropServices;

namespace Tamo.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame doesn't offer.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint RgbaBytes = 0x16762004;
    private const uint ErrorBox = 0x10;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, nint sdlEvent);

    /// <summary>False when SDL found no display and fell back, unasked, on a driver that shows nothing.</summary>
    public static bool HasDisplay =>
        Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is { } driver
        && (driver is not ("offscreen" or "dummy") || driver == Environment.GetEnvironmentVariable("SDL_VIDEODRIVER"));

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>To be called before SDL starts.</summary>
    /// <param name="windowClass">What a dock or task bar calls the window.</param>
    public static void Configure(string windowClass)
    {
        // SDL reads these from the process's own environment, which .NET's setter doesn't reach. Without them the class
        // is the executable's name: Tamo.Desktop, or dotnet. One that the user has set stands.
        SetEnvironment("SDL_VIDEO_X11_WMCLASS", windowClass, overwrite: 0);
        SetEnvironment("SDL_VIDEO_WAYLAND_WMCLASS", windowClass, overwrite: 0);
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Trying Wayland where there is none prints a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SetHint("SDL_VIDEODRIVER", "x11,offscreen");
    }

    /// <summary>Of the main display, without its task bars.</summary>
    public static int? UsableDisplayHeight()
    {
        var bounds = new int[4];
        return GetDisplayUsableBounds(0, bounds) == 0 ? bounds[3] : null;
    }

    public static void SetIcon(nint window, Bitmap icon)
    {
        var pinned = GCHandle.Alloc(icon.Pixels, GCHandleType.Pinned);
        var surface = CreateSurface(pinned.AddrOfPinnedObject(), icon.Width, icon.Height, 32, icon.Width * 4, RgbaBytes);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
        pinned.Free();
    }

    /// <summary>A box with the message and an OK button, which waits until it is closed; whether it could be shown.</summary>
    /// <remarks>Needs no window, nor SDL started. Where there is no display it fails at once.</remarks>
    public static bool ShowError(string title, string message) => ShowSimpleMessageBox(ErrorBox, title, message, 0) == 0;

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetHint", CharSet = CharSet.Ansi)]
    private static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_setenv", CharSet = CharSet.Ansi)]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    private static extern int ShowSimpleMessageBox(
        uint flags,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        nint window);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static extern int GetDisplayUsableBounds(int display, [Out] int[] bounds);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);
}
