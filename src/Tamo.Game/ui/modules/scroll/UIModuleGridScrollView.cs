namespace Tamo.UIModule;

/// <summary>Base of a screen's long grid: it binds a scroll view and a cell template when it is first entered.</summary>
public class UIModuleGridScrollView<T>(ScrollView scrollRect, ScrollItem element) : GridScrollViewListener<T>
{
    private ScrollView? _scrollRect = scrollRect;
    private bool m_initFlag;

    public override void OnEnterModule()
    {
        Connect();
        base.OnEnterModule();
    }

    public override void OnDestroyModule()
    {
        base.OnDestroyModule();
        _scrollRect = null;
    }

    protected virtual void OnInit() => OnScrollInit(_scrollRect, element.Object);

    /// <summary>Each time the module is entered: the place to hand it its entries.</summary>
    protected virtual void SetScrollInfo() { }

    private void Connect()
    {
        if (!m_initFlag)
        {
            OnInit();
            m_initFlag = true;
        }

        SetScrollInfo();
    }
}
