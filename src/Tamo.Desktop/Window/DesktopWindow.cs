using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using GameTime = Microsoft.Xna.Framework.GameTime;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;

namespace Tamo.Desktop;

/// <summary>Runs a world in a native window, and knows nothing of what the world holds.</summary>
public sealed class DesktopWindow : Microsoft.Xna.Framework.Game
{
    private const string IconFile = "Sprite/Scenes/icon.svg";
    private const int SmallestHeight = 320;
    private const int FrameRateWhileMinimized = 10;
    private static readonly TimeSpan StartingTimeout = TimeSpan.FromSeconds(10);

    /// <summary>Of the display's height; the rest is for the title bar.</summary>
    private const float FirstHeightShare = 0.92f;

    private readonly Func<World> _startWorld;
    private readonly Func<bool>? _mustClose;
    private readonly Action<TimeSpan>? _frameShown;
    private readonly string _assetsDir;
    private readonly BackgroundWork _work = new();
    private readonly WindowEventQueue _events = new();
    private readonly FramePacer _pacer = new();
    private readonly DrawList _drawing = new();
    private readonly Renderer _renderer;
    private readonly PictureFile? _pictures;
    private Task<World>? _starting;
    private World? _world;
    private AudioDevice? _audio;
    private Bitmap? _newIcon;
    private long _frameStart;
    private bool _hasShownAFrame;
    private bool _isMinimized;
    private volatile bool _isClosing;

    private DesktopWindow(
        string title, string assetsDir, Func<World> startWorld, Func<bool>? mustClose, Action<TimeSpan>? frameShown,
        string? picturesFile)
    {
        _pictures = picturesFile is null ? null : PictureFile.Open(picturesFile);
        (_assetsDir, _startWorld, _mustClose, _frameShown) = (assetsDir, startWorld, mustClose, frameShown);
        var room = (int?)(Sdl.UsableDisplayHeight() * FirstHeightShare);
        var height = Math.Clamp(room ?? Screen.Height, SmallestHeight, Screen.Height);
        var box = new Letterbox(height, height);
        var graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = box.Picture.Width,
            PreferredBackBufferHeight = box.Picture.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };

        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        (Window.Title, Window.AllowUserResizing) = (title, true);
        _renderer = new Renderer(graphics, _work, assetsDir, box, _pictures);
        _work.Add(urgent: false, MakeIcon);
    }

    private Letterbox Box =>
        new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Shows a world until it quits, the window is closed or the process is told to end; then disposes of it.</summary>
    /// <param name="frameShown">Told, on the loop's thread, how long each frame took from its update to its picture.</param>
    /// <param name="picturesFile">Where the sprites' pixels are kept between starts; none makes them at every start.</param>
    /// <exception cref="StartupException">There is no display, or no graphics driver that will do.</exception>
    public static void Show(
        string title, string assetsDir, Func<World> startWorld, Func<bool>? mustClose = null, Action<TimeSpan>? frameShown = null,
        string? picturesFile = null)
    {
        Sdl.Configure(windowClass: title);
        try
        {
            using var window = new DesktopWindow(title, assetsDir, startWorld, mustClose, frameShown, picturesFile);
            if (!Sdl.HasDisplay)
                throw new StartupException($"{title} needs a display to open its window on, and found none.");

            window.StartWorld();

            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, window.Close);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, window.Close);
            window.Run();
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            throw new StartupException($"{title} needs a display with OpenGL to open its window on, and found none.", error);
        }
    }

    // MonoGame makes its window, and the GL surface in it, at a size of its own, and gives the window ours only then. A
    // software surface learns of the new size at its next swap, so one swap while the window is still hidden makes the
    // first frame that is shown fill the window, where it would otherwise fill a corner of it.
    protected override void Initialize()
    {
        base.Initialize();
        GraphicsDevice.Clear(Renderer.Surround);
        GraphicsDevice.Present();
    }

    // The window is shown after this. Its first picture is made whole while it is hidden, so that the first thing a
    // player sees in it is that picture, rather than an empty window for as long as the picture takes to make.
    protected override void BeginRun()
    {
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestHeight * Screen.Width / Screen.Height, SmallestHeight);
        RunFirstFrame();
        _renderer.WaitForPrepared();
        _renderer.Draw(_drawing, Box, 0);
        GraphicsDevice.Present();
    }

    protected override void Update(GameTime gameTime)
    {
        _frameStart = Stopwatch.GetTimestamp();
        if (_world is not { QuitRequested: false } world || _isClosing || _mustClose?.Invoke() == true)
        {
            Exit();
            return;
        }

        while (_events.TryTake(out var next))
            Handle(next, world);
        while (_work.TryTakeFault(out var fault))
            Log.Exception(fault);

        if (_isMinimized)
        {
            SuppressDraw();
            _pacer.WaitForNextFrame(FrameRateWhileMinimized);
            return;
        }

        world.RunFrame(_pacer.FrameSeconds, _drawing);
        _audio?.Follow(world.Audio.Voices);
    }

    protected override void Draw(GameTime gameTime) => _renderer.Draw(_drawing, Box, gameTime.TotalGameTime.TotalSeconds);

    // The wait comes after the picture is shown, so that the next frame starts from fresh input.
    protected override void EndDraw()
    {
        base.EndDraw();
        _frameShown?.Invoke(Stopwatch.GetElapsedTime(_frameStart));
        if (!_hasShownAFrame)
        {
            _renderer.FirstPictureShown();
            _audio = AudioDevice.Open(_work, _assetsDir);
        }

        _hasShownAFrame = true;
        if (Interlocked.Exchange(ref _newIcon, null) is { } icon)
            Sdl.SetIcon(Window.Handle, icon);
        _pacer.WaitForNextFrame(_world?.TargetFrameRate ?? 0);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // A world whose start was under way when the device failed is waited for, so that it too is disposed of.
            if (_world is null && _starting is { } starting && starting.ContinueWith(_ => { }, TaskScheduler.Default).Wait(StartingTimeout))
                _world = starting.IsCompletedSuccessfully ? starting.Result : null;
            _world?.Dispose();
            _work.Dispose();
            _pictures?.Dispose();
            _audio?.Dispose();
            _renderer.Dispose();
            _events.Dispose();
        }

        base.Dispose(disposing);
    }

    private void Close(PosixSignalContext signal) => signal.Cancel = _isClosing = true;

    // On a thread of its own while this one makes the graphics device, which takes a while. The world is only built
    // there: every frame of it, the first too, runs on this thread.
    private void StartWorld() => _starting = Task.Factory.StartNew(
        _startWorld, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private void RunFirstFrame()
    {
        _world = _starting!.GetAwaiter().GetResult();
        _world.RunFrame(0, _drawing);
        _renderer.Prepare(_drawing);
    }

    private void Handle(WindowEvent heard, World world)
    {
        switch (heard.Kind)
        {
            case WindowEventKind.PointerMoved: world.Input.Move(Box.ToScreen(heard.Value)); break;
            case WindowEventKind.PointerPressed: world.Input.Press(Box.ToScreen(heard.Value)); break;
            case WindowEventKind.PointerReleased: world.Input.Release(Box.ToScreen(heard.Value)); break;
            case WindowEventKind.Wheel: world.Input.Scroll(heard.Value.Y); break;
            case WindowEventKind.BackReleased when Device.IsPhone: world.Input.PressBack(); break;
            case WindowEventKind.FocusGained: world.SetFocused(true); break;
            case WindowEventKind.FocusLost: world.SetFocused(false); break;
            case WindowEventKind.Minimized when !_isMinimized:
            case WindowEventKind.Restored when _isMinimized:
                _isMinimized = !_isMinimized;
                world.SetPaused(_isMinimized);
                _audio?.SetPaused(_isMinimized);
                break;
        }
    }

    private void MakeIcon()
    {
        try
        {
            _newIcon = SvgRasterizer.Rasterize(Path.Combine(_assetsDir, IconFile), _ => 1, margin: 0);
        }
        catch (Exception)
        {
            // The window keeps the system's icon; the sprite cache reports a picture that can't be drawn.
        }
    }
}
