/*
 * Turns widget templates into live widgets, hangs them under one of three panels and files them
 * for later lookup. InitializeUiPanel has to run before the first load, because placement takes
 * its parent from the panels found there. CreateWidget and its asynchronous twin first try Reuse
 * and load a resource only when the path finds no widget, while LoadWiget skips that search. Both
 * ways end in InitWidget, which picks parent, camera and sorting order and leaves popups inactive
 * until they are shown.
 */
namespace Tamo.Widget;

public sealed partial class WidgetRepositories
{
    /// <summary>
    /// Other widgets count up by one from the page's WidgetLayer, so system popups stay in front as
    /// long as that count is below this.
    /// </summary>
    private const int SystemPopupSortingOrder = 10000;

    /// <summary>
    /// Set only when the panels are made here; it stays null when the scene brings its own.
    /// </summary>
    private SceneObject? _root;

    /// <summary>The parent of the screens.</summary>
    public SceneObject? StaticPanel { get; private set; }

    /// <summary>The parent of the popups.</summary>
    public SceneObject? DynamicPanel { get; private set; }

    /// <summary>The parent of the system popups.</summary>
    public SceneObject? SystemPanel { get; private set; }

    /// <summary>Takes the panels that the scene has on the interface layer, or makes its own.</summary>
    public void InitializeUiPanel()
    {
        var candidates = _root is null ? GameObjectFactory.GetRootGameObject().FindAll(root => root.Layer == Layers.UI) : [_root];
        if (candidates.Count == 0)
        {
            _root = owner.RootObject.AddChild("UIPanel");
            _root.AddChild(nameof(StaticPanel));
            _root.AddChild(nameof(DynamicPanel));
            _root.AddChild(nameof(SystemPanel));
            candidates.Add(_root);
        }

        StaticPanel = FindPanel(nameof(StaticPanel));
        DynamicPanel = FindPanel(nameof(DynamicPanel));
        SystemPanel = FindPanel(nameof(SystemPanel));

        // A partial match in any letter case is enough, and the first node found wins, the
        // candidate itself included. Without a match the panel is null, and InitWidget falls back
        // to _root.
        SceneObject? FindPanel(string name) => candidates
            .SelectMany(candidate => candidate.SelfAndDescendants())
            .FirstOrDefault(node => node.Name.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Loads a widget. One that is loaded already is placed afresh, which takes a popup off the screen.</summary>
    public T? CreateWidget<T>(string path, bool dontDestroyOnLoad) where T : WidgetBase =>
        Reuse(path, dontDestroyOnLoad) is { } widget ? widget as T : LoadWiget<T>(path, dontDestroyOnLoad);

    /// <inheritdoc cref="CreateWidget"/>
    public Routine OnCreateWidgetAsync<T>(string path, Action<T?>? action, bool dontDestroyOnLoad) where T : WidgetBase
    {
        if (Reuse(path, dontDestroyOnLoad) is { } widget)
            action?.Invoke(widget as T);
        else
            yield return Wait.For(LoadWigetAsync(path, dontDestroyOnLoad, action));
    }

    public T? LoadWiget<T>(string path, bool dontDestroyOnLoad) where T : WidgetBase =>
        Instantiate<T>(Global.ResourceMgr.CreateWidgetResource(path, ePath.Widget, dontDestroyOnLoad), path, dontDestroyOnLoad);

    public Routine LoadWigetAsync<T>(string path, bool dontDestroyOnLoad, Action<T?>? action) where T : WidgetBase =>
        Global.ResourceMgr.CreateWidgetResourceAsync(path, ePath.Widget, dontDestroyOnLoad, unit =>
        {
            var widget = Instantiate<T>(unit, path, dontDestroyOnLoad);
            action?.Invoke(widget);
        });

    /// <summary>Puts a widget under its panel and gives it a sorting order.</summary>
    public void InitWidget(string path, WidgetBase? widget, Action<WidgetBase>? action = null)
    {
        if (widget is null)
            return;

        var isSystemPopup = widget is { IsPopupType: true, IsSystemPopup: true };
        var panel = isSystemPopup ? SystemPanel : widget.IsPopupType ? DynamicPanel : StaticPanel;
        Place(widget, panel ?? _root);
        if (widget.IsPopupType)
            widget.Object.IsActive = false;

        // Each placement on a page takes the next layer, reuse included: with WidgetLayer at 4 the
        // widget gets 5 and lies over the earlier ones. Without a page the canvas keeps its own
        // settings.
        if (isSystemPopup)
            widget.SetCamera(null, SystemPopupSortingOrder);
        else if (Global.PageMgr.CurrentPage is { } page)
            widget.SetCamera(page.UICamera, ++page.WidgetLayer);

        widget.InitializeWidget(path);
        action?.Invoke(widget);
    }

    private static void Place(WidgetBase widget, SceneObject? panel)
    {
        widget.Object.SetParent(panel);
        widget.Object.LocalPosition = Vector3.Zero;
        widget.Object.LocalRotation = 0;
    }

    private WidgetBase? Reuse(string path, bool dontDestroyOnLoad)
    {
        var widget = FindWidget(path);
        InitWidget(path, widget);
        // Filing a popup again lets it change between the scene's and the persistent store; a
        // screen stays where it was first filed. Removal comes first, since AddWidget does nothing
        // while the name is still found.
        if (widget is { IsPopupType: true })
        {
            RemoveWidget(widget);
            AddWidget(path, widget, dontDestroyOnLoad);
        }

        return widget;
    }

    private T? Instantiate<T>(PrefabResource? unit, string path, bool dontDestroyOnLoad) where T : WidgetBase
    {
        var instance = unit?.Template?.Instantiate();
        // A template whose root has no T also ends here, so its fresh instance is destroyed rather
        // than left unfiled in the scene.
        if (instance?.Get<T>() is not { } widget)
        {
            GameObjectFactory.Destroy(instance);
            return null;
        }

        InitWidget(path, widget);
        AddWidget(path, widget, dontDestroyOnLoad);
        return widget;
    }
}
