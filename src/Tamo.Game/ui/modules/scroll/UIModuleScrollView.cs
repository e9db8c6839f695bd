namespace Tamo.UIModule;

/// <summary>Base of a screen's long list: it binds a scroll view and a cell template when it is first entered.</summary>
public class UIModuleScrollView<T>(ScrollView scrollRect, ScrollItem item, eScrollPattern pattern) : ScrollViewListener<T>
{
    private ScrollView? _scrollRect = scrollRect;
    private bool _initFlag;

    public override void OnEnterModule()
    {
        base.OnEnterModule();
        Connect();
    }

    public override void OnRefreshModule() => OnScrollRefresh();

    public override void OnDestroyModule()
    {
        base.OnDestroyModule();
        _scrollRect = null;
    }

    protected virtual void OnInit() => OnScrollInit(_scrollRect, item.Object, pattern);

    /// <summary>Each time the module is entered: the place to hand it its entries.</summary>
    protected virtual void SetScrollInfo() { }

    private void Connect()
    {
        if (!_initFlag)
        {
            _initFlag = true;
            OnInit();
        }

        SetScrollInfo();
    }
}
