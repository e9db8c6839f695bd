/// <summary>The app's root: it owns the managers, and turns the platform's hooks and page changes into calls on them.</summary>
public sealed partial class Global : MonoSingleton<Global>
{
    private const int TargetFrameRate = 30;
    private const string LogPrefix = "<color=cyan>[Global]</color> ";

    private bool _isInitialized;

    /// <summary>The root of the boot scene. Unlike the other singletons it is never made on demand.</summary>
    public static new Global Instance => Existing ?? throw new InvalidOperationException("The app has no root.");

    public static SceneObject? RootObject => Existing?.Object;

    /// <summary>How many requests were sent to the server.</summary>
    public int Count { get; private set; }

    /// <summary>The sum of those requests' sizes.</summary>
    public int Size { get; private set; }

    public static void DebugLog(object msg) => Log.Info(LogPrefix + msg);

    public static void DebugLogWarning(object msg) => Log.Warning(LogPrefix + msg);

    public static void DebugLogError(object msg) => Log.Error(LogPrefix + msg);

    public void AddSizeLog(int size)
    {
        Count++;
        Size += size;
    }

    /// <summary>Lets the managers finish with the old page, one at a time and last first.</summary>
    public Routine OnPageExit()
    {
        _isLockEscape = true;
        for (var i = _managers.Count - 1; i >= 0; i--)
            yield return Wait.For(_managers[i].OnPageExit());

        App.CollectGarbage();
        yield return Wait.EndOfFrame;
    }

    public void OnPageEnter(string pageName, bool sceneLoad)
    {
        UnlockBackKey();
        for (var i = 0; i < _managers.Count; i++)
            _managers[i].OnPageEnter(pageName, sceneLoad);
    }

    protected override void OnCreated()
    {
        Claimed ??= this;
        if (Claimed != this)
        {
            GameObjectFactory.Destroy(Object);
            return;
        }

        Assets.ReleaseUnused();
        App.CollectGarbage();
        Object.SurvivesSceneLoads = true;
        App.TargetFrameRate = TargetFrameRate;
        if (Device.IsPhone)
            Screen.NeverSleeps = true;

        SetUpResolution(Screen.Width, Screen.Height);
        CreateManagers();
        Input.MultiTouchEnabled = false;
    }

    protected override void OnStarted() => Dispatch(static (manager, _) => manager.OnEnter(), 0);

    protected override void OnFrame(float dt) => Dispatch(static (manager, dt) => manager.OnUpdate(dt), dt);

    protected override void OnFixedStep(float dt) => Dispatch(static (manager, dt) => manager.OnFixedUpdate(dt), dt);

    protected override void OnLateFrame(float dt)
    {
        Dispatch(static (manager, dt) => manager.OnLateUpdate(dt), dt);
        if (_isInitialized)
            CheckBackKey();
    }

    protected override void OnPauseChanged(bool paused) =>
        Dispatch(static (manager, paused) => manager.OnAppPause(paused), paused);

    protected override void OnFocusChanged(bool focused) =>
        Dispatch(static (manager, focused) => manager.OnAppFocus(focused), focused);

    protected override void OnQuit()
    {
        if (!_isInitialized)
            return;
        for (var i = _managers.Count - 1; i >= 0; i--)
            _managers[i].OnLeave();
    }

    protected override void OnDestroyed()
    {
        DestroyManagers();
        _managers.Clear();
    }

    // The value is passed along rather than captured, since this runs every frame.
    private void Dispatch<TValue>(Action<ManagerBase, TValue> hook, TValue value)
    {
        if (!_isInitialized)
            return;
        for (var i = 0; i < _managers.Count; i++)
            hook(_managers[i], value);
    }
}
