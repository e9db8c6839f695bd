/*
 * Measures what a MonoGame window costs when it only clears itself. The constructor settles the
 * size before the window opens, the first EndDraw takes the launch time and starts a clock, and
 * Update ends the run once that clock passes three seconds. Report belongs after Run has returned,
 * since the launch time is 0 until a picture is out.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tamo.BareWindow;

/// <summary>A MonoGame window that only clears itself, at the size that the game's window first takes.</summary>
internal sealed class BareWindow : Game
{
    private const int PictureWidth = 720, PictureHeight = 1280, SmallestHeight = 320;
    private const float FirstHeightShare = 0.92f;
    private const double OpenSeconds = 3;
    private const string Sdl = "SDL2";

    private static readonly Color Background = new(0x14, 0x26, 0x25);

    private readonly GraphicsDeviceManager _graphics;
    private readonly Stopwatch _open = new();
    private double _firstPictureSeconds;

    public BareWindow()
    {
        // Must precede the first SDL call, which is resolved through it; 0 leaves other names to
        // the usual search. An assembly takes one resolver, so a second BareWindow would throw.
        NativeLibrary.SetDllImportResolver(typeof(BareWindow).Assembly, (name, assembly, paths) =>
            name == Sdl ? NativeLibrary.Load("libSDL2-2.0.so.0", assembly, paths) : 0);
        var bounds = new int[4];
        // SDL fills x, y, width, height and returns 0 on success. A usable height of 1040 gives
        // 956, and the width follows as 720 * 956 / 1280 = 537.75, rounded to 538.
        var room = GetDisplayUsableBounds(0, bounds) == 0 ? (int)(bounds[3] * FirstHeightShare) : PictureHeight;
        var height = Math.Clamp(room, SmallestHeight, PictureHeight);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)MathF.Round(PictureWidth * (float)height / PictureHeight),
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        (IsFixedTimeStep, TargetElapsedTime, Window.Title) = (true, TimeSpan.FromSeconds(1.0 / 30), "Tamo bare window");
    }

    public string Report() => string.Create(CultureInfo.InvariantCulture,
        $"first_frame_s {_firstPictureSeconds}\npeak_mb {PeakMegabytes()}\n"
        + $"width {_graphics.PreferredBackBufferWidth}\nheight {_graphics.PreferredBackBufferHeight}");

    protected override void Update(GameTime gameTime)
    {
        // The clock stands at 0 until the first picture, so a slow launch doesn't shorten the run.
        if (_open.Elapsed.TotalSeconds > OpenSeconds)
            Exit();
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Background);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_firstPictureSeconds > 0)
            return;
        _firstPictureSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        _open.Start();
    }

    /// <summary>
    /// The number is the second part of the line, in kilobytes: 204800 gives 200. Without such a
    /// line the result is NaN.
    /// </summary>
    private static double PeakMegabytes() =>
        File.ReadLines("/proc/self/status").Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture))
            .Select(kilobytes => kilobytes / 1024).FirstOrDefault(double.NaN);

    [DllImport(Sdl, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static extern int GetDisplayUsableBounds(int display, int[] rect);
}
