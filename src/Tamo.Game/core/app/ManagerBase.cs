namespace Tamo.Manager;

/// <summary>The life cycle through which <see cref="Global"/> drives every manager.</summary>
public abstract class ManagerBase
{
    private SceneObject? _rootObject;

    public string Name { get; protected set; } = "";

    /// <summary>The parent of the manager's own objects, from its start to its end.</summary>
    public SceneObject RootObject => _rootObject ?? throw new InvalidOperationException($"{GetType().Name} isn't running.");

    public void CreateRootObject(SceneObject parent, string name)
    {
        _rootObject = _rootObject.OrNull() ?? new SceneObject(name);
        _rootObject.SetParent(parent);
    }

    public void DestroyRootObject()
    {
        GameObjectFactory.Destroy(_rootObject);
        _rootObject = null;
    }

    /// <summary>Only the managers that were created before this one exist yet.</summary>
    public abstract void OnAppStart(ManagerSettingBase managerSetting);

    public abstract void OnAppEnd();

    public abstract void OnAppFocus(bool focused);

    public abstract void OnAppPause(bool paused);

    /// <summary>The new page is current, but has not been entered yet.</summary>
    public abstract void OnPageEnter(string pageName, bool sceneLoad);

    /// <summary>Runs to its end before a page change loads another scene.</summary>
    public abstract Routine OnPageExit();

    /// <summary>On the first frame, when every manager has started.</summary>
    public abstract void OnEnter();

    /// <summary>The app quits. Every manager still exists.</summary>
    public abstract void OnLeave();

    public abstract void OnUpdate(float dt);

    public abstract void OnLateUpdate(float dt);

    public abstract void OnFixedUpdate(float fdt);

    public virtual Routine OnAppPreload()
    {
        yield return Wait.EndOfFrame;
    }

    public abstract void Log(object msg);

    public abstract void LogWarning(object msg);

    public abstract void LogError(object msg);
}
