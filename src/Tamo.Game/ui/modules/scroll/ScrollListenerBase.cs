namespace Tamo.UIModule;

/// <summary>Base of the modules that own a recycling list or grid and hear from its cells.</summary>
public abstract class ScrollListenerBase<T, TController> : UIModuleSimple, IScrollReceiver
    where TController : ScrollControllerBase<T>
{
    protected TController? Controller { get; set; }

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
        if (Controller is null)
            return;
        Controller.OnExit();
        base.OnExitModule();
    }

    public override void OnDestroyModule()
    {
        base.OnDestroyModule();
        Controller = null;
        Datas = [];
    }

    public virtual void OnSetInfoEvent<TValue>(TValue value) { }

    public virtual void OnSelectEvent<TValue>(TValue value) { }

    public virtual void OnDoubleClickEvent<TValue>(TValue value) { }

    protected virtual void EnterController(List<T> list) => Controller?.OnEnter(list);
}
