namespace Tamo.Platform;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. An exception in a hook is logged and ends that call only.</summary>
public abstract class Component : Entity
{
    private SceneObject? _object;
    private bool _enabled = true;
    private bool _wasCreated;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Sync();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsAttached => _object is not null;
    internal bool HasStarted { get; private set; }
    internal int ListedHooks { get; set; }

    /// <summary>Routines remember the value they were started under, and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine to its first wait. It ends when this is destroyed or its object goes inactive.</summary>
    /// <param name="onError">Called, after the exception is logged, when the routine or one nested in it throws.</param>
    public RoutineHandle StartRoutine(Routine routine, Action<Exception>? onError = null) =>
        World.Current.Routines.Start(this, routine, onError);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, when the object is first active. The rest of its template is in place.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, at the beginning of the first frame after this was enabled.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void OnFixedStep(float dt) { }

    protected internal virtual void OnFrame(float dt) { }

    /// <summary>After routines and tweens: the phase of animators and particles.</summary>
    protected internal virtual void OnAnimate(float dt) { }

    protected internal virtual void OnLateFrame(float dt) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>On a fresh copy, before its creation hook: the place to drop what must not be shared with the original.</summary>
    protected internal virtual void OnCopied() { }

    /// <summary>Changes how this object and all below it are drawn.</summary>
    protected internal virtual void Scope(ref DrawState state) { }

    protected internal virtual void Draw(DrawList list, in DrawState state) { }

    internal void Attach(SceneObject owner) => _object = owner;

    internal Component CopyFor(SceneObject owner)
    {
        var copy = (Component)ShallowCopy();
        copy._object = owner;
        copy._wasCreated = copy.IsActiveAndEnabled = copy.HasStarted = false;
        copy.ListedHooks = 0;
        return copy;
    }

    /// <summary>Runs whichever hooks are owed. Any hook may change activity again, so nothing is assumed across one.</summary>
    internal void Sync()
    {
        if (_object is null || IsDestroyed)
            return;
        if (_object.IsActiveInHierarchy && !_wasCreated)
        {
            _wasCreated = true;
            Call(static component => component.OnCreated());
        }

        if (IsActiveAndEnabled == (_enabled && _object.IsActiveInHierarchy))
            return;
        IsActiveAndEnabled = !IsActiveAndEnabled;
        if (IsActiveAndEnabled)
        {
            World.Current.Scene.Hooks.Enlist(this);
            Call(static component => component.OnEnabled());
        }
        else
        {
            Call(static component => component.OnDisabled());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;
        HasStarted = true;
        Call(static component => component.OnStarted());
    }

    internal void RunDestroyHook()
    {
        Enabled = false;
        StopAllRoutines();
        if (_wasCreated)
            Call(static component => component.OnDestroyed());
    }

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
