namespace Tamo.Manager;

/// <summary>What all managers do alike, so that each one overrides only the hooks in which it has work of its own.</summary>
/// <typeparam name="T">The manager's settings component.</typeparam>
public abstract class GlobalManagerBase<T> : ManagerBase where T : ManagerSettingBase
{
    private const string _managerNameReplace = "Tamo.Manager.";

    private T? _setting;

    public T Setting => _setting ?? throw new InvalidOperationException($"{GetType().Name} isn't running.");

    protected bool IsRunning => _setting is not null;

    protected virtual string WrongSettingMessage => "manager setting is null";

    /// <summary>An override calls this first.</summary>
    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        Name = GetType().FullName?.Replace(_managerNameReplace, "") ?? "";
        if (Name == "")
            throw new InvalidOperationException("manager name is empty");

        _setting = managerSetting as T;
        if (_setting is null)
            throw new InvalidOperationException(WrongSettingMessage);

        CreateRootObject(_setting.Object, Name);
    }

    /// <summary>An override calls this last.</summary>
    public override void OnAppEnd()
    {
        DestroyRootObject();
        GameObjectFactory.DestroyComponent(_setting);
        _setting = null;
    }

    public override void OnAppFocus(bool focused) { }

    public override void OnAppPause(bool paused) { }

    public override void OnPageEnter(string pageName, bool sceneLoad) { }

    public override Routine OnPageExit()
    {
        yield return Wait.EndOfFrame;
    }

    public override void OnEnter() { }

    public override void OnLeave() { }

    public override void OnUpdate(float dt) { }

    public override void OnLateUpdate(float dt) { }

    public override void OnFixedUpdate(float fdt) { }

    /// <summary>The managers' logs are silent. What belongs on the console goes to <see cref="Platform.Log"/>.</summary>
    public override void Log(object msg) { }

    /// <inheritdoc cref="Log"/>
    public override void LogWarning(object msg) { }

    /// <inheritdoc cref="Log"/>
    public override void LogError(object msg) { }
}
