namespace Tamo.Widget;

/// <summary>The loaded widgets: those of the scene, which go when another scene is loaded, and the persistent ones.</summary>
public sealed partial class WidgetRepositories(WidgetManager owner)
{
    private static readonly string[] SystemWidgets =
    [
        // They share one sorting order, so the curtain, which comes first, lies beneath the dialogs.
        Constants.LOADING_POPUP_WIDGET_NAME,
        Constants.SYSTEM_POPUP_WIDGET_NAME,
        Constants.CONNECTION_LOST_POPUP_WIDGET_NAME,
        Constants.CANCELED_ADS_WIDGET_NAME,
    ];

    private readonly WidgetRepository _scene = new();
    private readonly WidgetRepository _persistent = new();

    /// <summary>Whether <see cref="GetAllActivePopupWidget"/> would list any, without making the list.</summary>
    public bool HasActivePopup => HasActivePopupIn(_persistent) || HasActivePopupIn(_scene);

    /// <summary>The last part of a path.</summary>
    public static string UIPathToName(string path)
    {
        foreach (var separator in @"/\.")
        {
            if (path.LastIndexOf(separator) is >= 0 and var index)
                return path[(index + 1)..];
        }

        return path;
    }

    public void OnEnter()
    {
        InitializeUiPanel();
        InitializeSystemWidget();
    }

    public void OnLeave() => FinalizeWidgets(dontDestroy: true);

    public void OnUpdate(float dt) => ForEachActive(static (widget, dt) => widget.OnUpdate(dt), dt);

    public void OnLateUpdate(float dt) => ForEachActive(static (widget, dt) => widget.OnLateUpdate(dt), dt);

    public void OnFixedUpdate(float dt) => ForEachActive(static (widget, dt) => widget.OnFixedUpdate(dt), dt);

    public void InitializeSystemWidget()
    {
        foreach (var path in SystemWidgets)
            LoadWiget<WidgetBase>(path, dontDestroyOnLoad: true)?.Hide(0);
    }

    public WidgetBase? FindWidget(string path)
    {
        var name = UIPathToName(path);
        return _scene.Get(name, out var widget) || _persistent.Get(name, out widget) ? widget : null;
    }

    public void AddWidget(string path, WidgetBase widget, bool dontDestroyOnLoad)
    {
        if (FindWidget(path) is null)
            (dontDestroyOnLoad ? _persistent : _scene).Insert(widget);
    }

    public bool RemoveWidget(WidgetBase widget) => _scene.Remove(widget) || _persistent.Remove(widget);

    /// <summary>Hides all but the system popups.</summary>
    public void HideAllWidgets(float deactiveTime)
    {
        _scene.HideAllWidgets(deactiveTime);
        _persistent.HideAllWidgets(deactiveTime);
    }

    /// <summary>The open popups, the topmost last. The curtain doesn't count.</summary>
    public List<WidgetBase> GetAllActivePopupWidget() =>
        [.. _persistent.Widgets.Concat(_scene.Widgets).Where(IsOpenPopup).OrderBy(popup => popup.SortingOrder)];

    /// <summary>Destroys the scene's widgets and, when asked, the persistent ones too.</summary>
    public void FinalizeWidgets(bool dontDestroy)
    {
        List<WidgetBase> widgets = [.. _scene.Widgets];
        _scene.Terminate();
        if (dontDestroy)
        {
            widgets.AddRange(_persistent.Widgets);
            _persistent.Terminate();
        }

        widgets.ForEach(widget => FinalizeWidget(rootTransform: null, widget));
    }

    /// <summary>Ends a widget, and moves it out of its panel for the rest of the frame.</summary>
    public static void FinalizeWidget(SceneObject? rootTransform, WidgetBase widget)
    {
        widget.FinalizeWidget();
        Place(widget, rootTransform);
        GameObjectFactory.Destroy(widget.Object);
    }

    private static bool IsOpenPopup(WidgetBase widget) =>
        widget is { IsActive: true, IsPopupType: true } and not LoadingPopupWidget;

    private static bool HasActivePopupIn(WidgetRepository repository)
    {
        foreach (var widget in repository.Widgets)
        {
            if (IsOpenPopup(widget))
                return true;
        }

        return false;
    }

    private void ForEachActive(Action<WidgetBase, float> hook, float dt)
    {
        _persistent.ForEachActive(hook, dt);
        _scene.ForEachActive(hook, dt);
    }
}
