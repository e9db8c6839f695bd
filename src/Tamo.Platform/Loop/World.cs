namespace Tamo.Platform;

/// <summary>One running game: its scene graph, clock and services, advanced a frame at a time by whoever hosts it.</summary>
/// <remarks>A world belongs to one thread. The static facades (<see cref="Time"/>, <see cref="Log"/>…) reach that thread's.</remarks>
public sealed class World : IDisposable
{
    /// <summary>A longer frame is a stall: the game loses the rest rather than racing to catch up.</summary>
    public const float MaxFrameTime = 0.2f;

    [ThreadStatic] private static World? _current;
    private static int _slotCount;

    private object?[] _singles = new object?[32];
    private int _lastInstanceId;
    private double _unsteppedTime;

    public World(Host host)
    {
        Host = host;
        Assets = new AssetStore(host);
        GameRandom = new Random(host.Seed);
        LooksRandom = new Random(~host.Seed);
        _current = this;
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Host Host { get; }
    public AssetStore Assets { get; }
    public SceneGraph Scene { get; } = new();
    public InputState Input { get; } = new();
    public PointerDispatcher Pointer { get; } = new();
    public RoutineRunner Routines { get; } = new();
    public TweenRunner Tweens { get; } = new();
    public AudioOutput Audio { get; } = new();

    public int Frame { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public float TimeScale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set by the game; the host answers by disposing of the world.</summary>
    public bool QuitRequested { get; internal set; }

    public bool IsDisposed { get; private set; }

    internal Random GameRandom { get; }
    internal Random LooksRandom { get; }

    /// <summary>Runs one frame. Without <paramref name="drawing"/> every other phase still runs.</summary>
    public void RunFrame(float seconds, DrawList? drawing = null)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        _current = this;
        AdvanceClock(seconds);
        Input.BeginFrame();
        Scene.FinishPendingLoad();
        Scene.Hooks.RunStarts();
        RunFixedSteps();
        Pointer.Dispatch(Input);
        Scene.Hooks.Run(Hook.Frame, DeltaTime);
        Routines.RunFrame(this);
        Tweens.Advance(DeltaTime);
        Scene.Hooks.Run(Hook.Animate, DeltaTime);
        Audio.Advance(seconds);
        Scene.Hooks.Run(Hook.LateFrame, DeltaTime);
        drawing?.Collect(Scene);
        Routines.RunEndOfFrame(this);
        Scene.DestroyDoomed();
    }

    public void SetPaused(bool paused) => Scene.Notify(component => component.OnPauseChanged(paused));

    public void SetFocused(bool focused) => Scene.Notify(component => component.OnFocusChanged(focused));

    /// <summary>This world's one <typeparamref name="T"/>, made on first use.</summary>
    public T Single<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>A service that the host provided, such as the store.</summary>
    public T Service<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public T? Find<T>() where T : class => Slot<T>.Index < _singles.Length ? (T?)_singles[Slot<T>.Index] : null;

    public T Provide<T>(T instance) where T : class
    {
        if (Slot<T>.Index >= _singles.Length)
            Array.Resize(ref _singles, Slot<T>.Index * 2);
        _singles[Slot<T>.Index] = instance;
        return instance;
    }

    /// <summary>Runs the quit hooks and then the destroy hooks.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        _current = this;
        Scene.Notify(component => component.OnQuit());
        Scene.DestroyEverything();
        _current = null;
    }

    internal int NextInstanceId() => ++_lastInstanceId;

    private void AdvanceClock(float seconds)
    {
        Frame++;
        UnscaledDeltaTime = Math.Clamp(seconds, 0, MaxFrameTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledElapsed += UnscaledDeltaTime;
        Elapsed += DeltaTime;
    }

    private void RunFixedSteps()
    {
        // Without the tolerance, rounding would now and then move a step that is exactly due into the next frame.
        const double Tolerance = 1e-6;
        for (_unsteppedTime += DeltaTime; _unsteppedTime >= Time.FixedStep - Tolerance; _unsteppedTime -= Time.FixedStep)
            Scene.Hooks.Run(Hook.FixedStep, Time.FixedStep);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
