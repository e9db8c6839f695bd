namespace Tamo.Manager;

/// <summary>Loads, finds, shows and hides the screens and popups by their paths.</summary>
public sealed partial class WidgetManager : GlobalManagerBase<WidgetManagerSetting>
{
    // A press becomes a drag after seven pixels of a 210 dpi screen.
    private const int DragThreshold = (int)(Screen.Dpi * 7 / 210);

    private readonly WidgetRepositories _widgets;
    private readonly SpriteRepository _sprites = new();
    private readonly CommandManager _flow = new() { MaxCommand = 10 };
    private string _currentUIName = "";

    public WidgetManager() => _widgets = new WidgetRepositories(this);

    /// <inheritdoc cref="WidgetRepositories.HasActivePopup"/>
    public bool HasActivePopup => _widgets.HasActivePopup;

    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        base.OnAppStart(managerSetting);
        GameObjectFactory.DestroyComponent(RootObject.Get<EventSystem>());
        RootObject.Add(new EventSystem { DragThreshold = DragThreshold });
    }

    public override void OnAppEnd()
    {
        _flow.Reset();
        base.OnAppEnd();
    }

    public override void OnEnter() => _widgets.OnEnter();

    public override void OnLeave()
    {
        _widgets.OnLeave();
        _sprites.Terminate();
    }

    public override Routine OnPageExit()
    {
        _currentUIName = "";
        _flow.Reset();
        _widgets.FinalizeWidgets(dontDestroy: false);
        yield return Wait.EndOfFrame;
    }

    public override void OnUpdate(float dt) => _widgets.OnUpdate(dt);

    public override void OnLateUpdate(float dt) => _widgets.OnLateUpdate(dt);

    public override void OnFixedUpdate(float fdt) => _widgets.OnFixedUpdate(fdt);

    /// <inheritdoc cref="WidgetRepositories.CreateWidget"/>
    public T? CreateWidget<T>(string path, bool dontDestroyOnLoad = false) where T : WidgetBase =>
        _widgets.CreateWidget<T>(path, dontDestroyOnLoad);

    /// <inheritdoc cref="WidgetRepositories.CreateWidget"/>
    public Routine OnCreateWidgetAsync<T>(string path, Action<T?>? action = null, bool dontDestroyOnLoad = false)
        where T : WidgetBase => _widgets.OnCreateWidgetAsync(path, action, dontDestroyOnLoad);

    /// <summary>A widget that is loaded already. Only the last part of the path counts, in any letter case.</summary>
    public WidgetBase? FindWidget(string path) => _widgets.FindWidget(path);

    /// <inheritdoc cref="FindWidget(string)"/>
    public T? FindWidget<T>(string path) where T : WidgetBase => FindWidget(path) as T;

    /// <summary>Loads the widget if need be, and shows it unless it is shown.</summary>
    public WidgetBase? ShowWidget(string path, float activeTime = 0)
    {
        var widget = FindOrCreate<WidgetBase>(path);
        if (widget is { IsActive: false })
            widget.Show(activeTime);
        return widget;
    }

    /// <inheritdoc cref="WidgetRepositories.HideAllWidgets"/>
    public void HideAllWidgets(float deactiveTime) => _widgets.HideAllWidgets(deactiveTime);

    /// <inheritdoc cref="WidgetRepositories.GetAllActivePopupWidget"/>
    public List<WidgetBase> GetAllActivePopupWidget() => _widgets.GetAllActivePopupWidget();

    public Sprite? GetSprite(string name) => _sprites.Get(name, out var sprite) ? sprite : null;

    /// <summary>Hides the flow screen that came before this one, and records the step.</summary>
    public void AddFlow(WidgetBase currentWidget, float activeTime)
    {
        if (!currentWidget.IsFlow)
            return;

        if (FindWidget(_currentUIName) is { } previous && previous != currentWidget)
        {
            _flow.CurrentCommand = new UIFlowCommand(previous, currentWidget, activeTime);
            _flow.Execute();
        }

        _currentUIName = currentWidget.WidgetName;
    }

    public void BackFlow()
    {
        if (_flow.Undo() is UIFlowCommand step)
            _currentUIName = step.CurrentWndName;
    }

    private T? FindOrCreate<T>(string path) where T : WidgetBase => FindWidget<T>(path) ?? CreateWidget<T>(path);
}
