namespace Tamo.Widget;

/// <summary>Base of every screen and popup: the component on a widget template's root. It hears the bus while active.</summary>
public abstract class WidgetBase : BroadcastHandlerMono
{
    private Canvas? _canvas;
    private CanvasGroup? _canvasGroup;
    private RoutineHandle? _fade;

    /// <summary>Whether the widget manager may choose the canvas's camera and sorting order.</summary>
    public bool IsSetCanvasLayer { get; set; } = true;

    /// <summary>A popup starts hidden, comes to the front when shown, and opens and closes with a sound.</summary>
    public bool IsPopupType { get; set; }

    /// <summary>A popup that stays above all others, and that a page change leaves open.</summary>
    public bool IsSystemPopup { get; set; }

    public eUIModuleSfxType SfxPopupOpen { get; set; } = eUIModuleSfxType.COMMON_POPUP_OPEN;
    public eUIModuleSfxType SfxPopupClose { get; set; } = eUIModuleSfxType.COMMON_POPUP_CLOSE;

    /// <summary>Shown rather than hidden. While it fades out, a hidden widget's object is still active.</summary>
    public bool IsActive { get; private set; }

    public bool IsGameOjectActive => Object.IsActive;

    /// <summary>The path that the widget was loaded with.</summary>
    public string UniqueName { get; private set; } = "";

    /// <summary>The name of its class, under which it is filed.</summary>
    public string WidgetName => GetType().Name;

    public int SortingOrder => Canvas?.SortingOrder ?? 0;

    /// <summary>Whether showing this screen replaces the one before it, with a way back.</summary>
    public virtual bool IsFlow => false;

    private Canvas? Canvas => _canvas ??= Object.GetInChildren<Canvas>();

    public override eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.Widget;

    public override void SubscribeHandler() => Global.SubscribeHandler(this);

    public override void UnSubscribeHandler() => Global.UnSubscribeHandler(this);

    public override void OnSubscribe(IBroadcast broadcast) { }

    /// <summary>Called while the widget is shown, as are the other two frame hooks.</summary>
    public virtual void OnUpdate(float dt) { }

    public virtual void OnLateUpdate(float dt) { }

    public virtual void OnFixedUpdate(float dt) { }

    public void InitializeWidget(string name)
    {
        UniqueName = name;
        var root = Global.Instance;
        var design = new Vector2(root.HighMaxResolutionWidth, root.HighMaxResolutionHeight);
        foreach (var scaler in Object.GetAllInChildren<CanvasScaler>())
            scaler.ScaleWithScreenSize(design, root.ScreenMatchMode);
        if (IsPopupType)
            TakeCanvasGroup().Alpha = 0;
    }

    /// <summary>The widget is about to be destroyed.</summary>
    public virtual void FinalizeWidget()
    {
        if (IsPopupType)
            TakeCanvasGroup().Alpha = 1;
        Object.IsActive = false;
    }

    public void SetCamera(Camera? camera, int layer)
    {
        if (!IsSetCanvasLayer || Canvas is not { } canvas)
            return;

        if (camera is not null)
            (canvas.RenderMode, canvas.Camera) = (CanvasRenderMode.ScreenSpaceCamera, camera);
        else if (canvas.Camera is null)
            canvas.RenderMode = CanvasRenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = layer;
    }

    /// <summary>Brings a popup in front of the page's other widgets.</summary>
    public void AutoCalcSortingOrder()
    {
        if (IsPopupType && !IsSystemPopup && Global.PageMgr.CurrentPage is { } page)
            Canvas?.SortingOrder = ++page.WidgetLayer;
    }

    /// <param name="activeTime">Seconds to fade in.</param>
    /// <param name="flowCommand">The back stack itself is showing the widget, so no step is recorded.</param>
    public void Show(float activeTime = 0, bool flowCommand = false)
    {
        SetShown(true);
        AutoCalcSortingOrder();
        Object.IsActive = true;
        ShowWidget();
        if (IsFlow && !IsPopupType && !flowCommand)
            Global.WidgetMgr.AddFlow(this, activeTime);

        if (activeTime > 0 && Object.IsActiveInHierarchy)
            FadeIn(activeTime);
        else
            SetAlpha(1);
    }

    /// <param name="deactiveTime">Seconds to fade out. The widget takes no more clicks meanwhile.</param>
    public virtual void Hide(float deactiveTime = 0)
    {
        SetShown(false);
        if (deactiveTime != 0 && Object.IsActiveInHierarchy)
        {
            SetAlpha(1);
            _fade = StartRoutine(Fading.Run(deactiveTime, inverse: true, SetAlpha, () => Object.IsActive = IsActive));
        }
        else
        {
            SetAlpha(0);
            Object.IsActive = false;
        }

        HideWidget();
    }

    public void BackFlow() => Global.WidgetMgr.BackFlow();

    /// <summary>Once, when the widget is created: the place to bind its controls.</summary>
    protected abstract void OnEnter();

    /// <summary>Once, when the widget is destroyed.</summary>
    protected virtual void OnLeave() { }

    /// <summary>Each time the widget is shown: the place to redraw it.</summary>
    protected virtual void ShowWidget()
    {
        if (IsPopupType && IsActive)
            Global.SoundMgr.PlayUISFX(SfxPopupOpen.ToName());
    }

    /// <summary>Each time the widget is told to hide, even when it is hidden already.</summary>
    protected virtual void HideWidget()
    {
        if (IsPopupType)
            Global.SoundMgr.PlayUISFX(SfxPopupClose.ToName());
    }

    protected override void OnCreated() => OnEnter();

    protected override void OnDestroyed() => OnLeave();

    private CanvasGroup TakeCanvasGroup() => _canvasGroup = Object.GetInChildren<CanvasGroup>() ?? Object.Add<CanvasGroup>();

    private void SetAlpha(float alpha) => _canvasGroup?.Alpha = alpha;

    private void SetShown(bool isShown)
    {
        _fade?.Stop();
        IsActive = isShown;
        _canvasGroup?.BlocksPointer = isShown;
        _canvasGroup?.Interactable = isShown;
    }

    // A screen has a canvas group only while it fades in.
    private void FadeIn(float seconds)
    {
        _canvasGroup ??= Object.Add<CanvasGroup>();
        SetAlpha(0);
        _fade = StartRoutine(Fading.Run(seconds, inverse: false, SetAlpha, () =>
        {
            if (IsPopupType)
                return;
            GameObjectFactory.DestroyComponent(_canvasGroup);
            _canvasGroup = null;
        }));
    }
}
