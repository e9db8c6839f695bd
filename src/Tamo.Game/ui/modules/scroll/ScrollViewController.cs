namespace Tamo.UIModule;

/// <summary>A list with three pages of cells: the one in view, the one before and the one after.</summary>
public sealed class ScrollViewController<T> : ScrollControllerBase<T>
{
    private const int PagesInPool = 3;

    private readonly ScrollPatternBase _pattern;
    private int _currentPageNumber;

    // Where in the pool the cells of the page before the current one begin.
    private int _changePageStartIndex;

    private ScrollViewController(ScrollView view, Rect content, ScrollPatternBase pattern, SceneObject resource)
        : base(view, content, pattern)
    {
        _pattern = pattern;
        Create(resource, PagesInPool * PageSize);
    }

    private int PageSize => _pattern.ViewCount;

    /// <summary>Makes the pool from a cell template. None when the view, its content or the template is missing.</summary>
    public static ScrollViewController<T>? OnInit(
        ScrollView? rect, Vector2 spacing, SceneObject? resource, eScrollPattern patternType)
    {
        if (rect?.Content is not { } content || resource?.Get<Rect>() is not { } item)
            return null;

        ScrollPatternBase? pattern = patternType switch
        {
            eScrollPattern.VerticalDown => new ScrollDownPattern(),
            eScrollPattern.VerticalUp => new ScrollUpPattern(),
            eScrollPattern.Horizontal => new ScrollLeftPattern(),
            _ => null,
        };
        pattern?.Init(rect, item, spacing);
        return pattern is null ? null : new ScrollViewController<T>(rect, content, pattern, resource);
    }

    public override void RefreshData(bool hasUpdatePage)
    {
        base.RefreshData(hasUpdatePage);
        FollowScroll();
    }

    public void AllToggle(bool on)
    {
        foreach (var item in Items)
            item.SetToggle(on);
    }

    /// <summary>Does nothing: the cells are kept for as long as the list is.</summary>
    public void ItemClear() { }

    /// <summary>Also empties the list that was passed in.</summary>
    protected override void Clear()
    {
        Datas.Clear();
        base.Clear();
    }

    protected override Vector2 ContentSize(int dataCount) => _pattern.GetContentSize(dataCount);

    protected override void Reset()
    {
        (_currentPageNumber, _changePageStartIndex) = (0, 0);
        for (var i = 0; i < Items.Count; i++)
            Items[i].SetPosition(PositionOf(i - PageSize));
    }

    protected override void FollowScroll()
    {
        var page = (int)ScrollValue / PageSize;
        while (_currentPageNumber < page)
            NextPage();
        while (_currentPageNumber > page)
            PrevPage();
    }

    private void NextPage()
    {
        _currentPageNumber++;
        MovePage(_changePageStartIndex, _currentPageNumber + 1);
        _changePageStartIndex = (_changePageStartIndex + PageSize) % Items.Count;
    }

    private void PrevPage()
    {
        _currentPageNumber--;
        _changePageStartIndex = (_changePageStartIndex - PageSize + Items.Count) % Items.Count;
        MovePage(_changePageStartIndex, _currentPageNumber - 1);
    }

    private void MovePage(int firstItem, int page)
    {
        for (var i = 0; i < PageSize; i++)
        {
            var item = Items[firstItem + i];
            item.SetPosition(PositionOf(page * PageSize + i));
            ShowEntry(item);
        }
    }

    private Vector2 PositionOf(int dataIndex) => _pattern.GetChangePosition(_pattern.ItemSize * dataIndex);
}
