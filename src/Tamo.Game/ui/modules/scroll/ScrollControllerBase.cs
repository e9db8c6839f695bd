namespace Tamo.UIModule;

/// <summary>Shows any number of entries with a fixed pool of cells, which it moves along as the view scrolls.</summary>
public abstract class ScrollControllerBase<T>(ScrollView view, Rect content, ScrollPatternBase pattern)
{
    private readonly List<ScrollItem> _items = [];
    private IScrollReceiver? _receiver;

    public IReadOnlyList<ScrollItem> Items => _items;

    protected ScrollView View { get; } = view;
    protected Rect Content { get; } = content;
    protected List<T> Datas { get; private set; } = [];

    /// <summary>How many steps the content has been scrolled.</summary>
    protected float ScrollValue => pattern.GetScrollValue(Content.AnchoredPosition);

    public void OnConnectReceiver(IScrollReceiver? receiver) => _receiver = receiver;

    /// <summary>Shows the entries from the first. It works on the list itself, not on a copy.</summary>
    public void OnEnter(List<T> datas)
    {
        Datas = datas;
        Rewind();
        RefreshData(hasUpdatePage: false);
        View.Scrolled -= OnScrolled;
        View.Scrolled += OnScrolled;
    }

    public void OnExit()
    {
        Clear();
        View.RemoveAllListeners();
    }

    /// <summary>Redraws the cells where they stand.</summary>
    public void OnRefresh()
    {
        DynamicContentSize();
        RefreshItemData();
    }

    /// <summary>Lays the cells out afresh, after the entries have changed.</summary>
    public virtual void RefreshData(bool hasUpdatePage)
    {
        DynamicContentSize();
        Reset();
        RefreshItemData();
    }

    public void AddData(T data)
    {
        Datas.Add(data);
        RefreshData(hasUpdatePage: true);
    }

    public void RemoveData(T data)
    {
        Datas.Remove(data);
        RefreshData(hasUpdatePage: true);
    }

    public void ClearData()
    {
        Datas.Clear();
        Rewind();
        RefreshData(hasUpdatePage: true);
    }

    protected abstract Vector2 ContentSize(int dataCount);

    /// <summary>Puts the cells where they stand before any scrolling.</summary>
    protected abstract void Reset();

    /// <summary>Moves the cells that have left the view to where they are needed next.</summary>
    protected abstract void FollowScroll();

    protected virtual void Rewind() => Content.AnchoredPosition = Vector2.Zero;

    protected virtual void Clear() => _items.ForEach(item => item.SetAlive(false));

    protected void RefreshItemData() => _items.ForEach(ShowEntry);

    protected void Create(SceneObject template, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var cell = template.Copy(Content.Object);
            cell.LocalRotation = 0;
            cell.IsActive = true;

            var item = cell.Get<ScrollItem>() ?? cell.Add<BlankItem>();
            item.ItemIDX = i;
            item.SetAlive(false);
            item.UpdateOwner();
            _items.Add(item);
        }
    }

    protected void ShowEntry(ScrollItem item)
    {
        var index = pattern.GetDataIndex(item.GetOwner());
        var exists = index >= 0 && index < Datas.Count;
        if (exists)
            item.SetInfo(Datas[index], _receiver);
        item.SetAlive(exists);
    }

    private void OnScrolled(Vector2 _) => FollowScroll();

    private void DynamicContentSize()
    {
        if (Datas.Count > 0)
            Content.SizeDelta = ContentSize(Datas.Count);
    }

    private sealed class BlankItem : ScrollItem
    {
        protected override void OnAwake() { }

        protected override void OnStart() { }
    }
}
