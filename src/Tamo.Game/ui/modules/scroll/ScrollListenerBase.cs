namespace Tamo.UIModule;

/// <summary>Base of the modules that own a recycling list or grid and hear from its cells.</summary>
public abstract class ScrollListenerBase<T, TController> : UIModuleSimple, IScrollReceiver
    where TController : ScrollControllerBase<T>
{
    private TController? _controller;

    // Set once a controller has been asked for. None is made when the view or the cell template is missing, and the
    // module is still left as one that was entered.
    private bool _isScrollInitialized;

    protected TController? Controller
    {
        get => _controller;
        set => (_controller, _isScrollInitialized) = (value, true);
    }

    /// <summary>Whether the module has tried to make its controller, and so takes part in leaving.</summary>
    protected bool IsScrollInitialized => _isScrollInitialized;

    /// <summary>The entries as they were when the view was entered.</summary>
    protected List<T> Datas { get; private set; } = [];

    public void OnScrollEnter(List<T>? list)
    {
        if (list is null)
            return;
        Datas = [.. list];
        Controller?.OnConnectReceiver(this);
        EnterController(list);
    }

    public virtual void OnScrollRefresh() => Controller?.OnRefresh();

    public void RefreshData() => Controller?.RefreshData(hasUpdatePage: true);

    public void AddData(T data) => Controller?.AddData(data);

    public void RemoveData(T data) => Controller?.RemoveData(data);

    public void ClearData()
    {
        Datas.Clear();
        Controller?.ClearData();
    }

    public override void OnExitModule()
    {
        if (!_isScrollInitialized)
            return;
        Controller?.OnExit();
        base.OnExitModule();
    }

    public override void OnDestroyModule()
    {
        base.OnDestroyModule();
        (_controller, _isScrollInitialized) = (null, false);
        Datas = [];
    }

    public virtual void OnSetInfoEvent<TValue>(TValue value) { }

    public virtual void OnSelectEvent<TValue>(TValue value) { }

    public virtual void OnDoubleClickEvent<TValue>(TValue value) { }

    protected virtual void EnterController(List<T> list) => Controller?.OnEnter(list);
}
