namespace Tamo.UIModule;

/// <summary>A grid that scrolls down, with one more row of cells than fit the view.</summary>
public sealed class GridScrollViewController<T> : ScrollControllerBase<T>
{
    private const int _bufferCount = 1;

    private readonly ScrollGridPattern _pattern;

    // The first row in view.
    private int _currentColumn;

    private GridScrollViewController(ScrollView view, Rect content, ScrollGridPattern pattern, SceneObject resource)
        : base(view, content, pattern)
    {
        _pattern = pattern;
        Create(resource, RowsInPool * LineCount);
    }

    private int RowsInPool => _pattern.ViewCount + _bufferCount;
    private int LineCount => _pattern.LineCount;

    /// <summary>Makes the pool from a cell template. None when the view, its content or the template is missing.</summary>
    public static GridScrollViewController<T>? OnInit(ScrollView? rect, Vector2 spacing, SceneObject? resource)
    {
        if (rect?.Content is not { } content || resource?.Get<Rect>() is not { } item)
            return null;
        var pattern = new ScrollGridPattern();
        pattern.Init(rect, item, spacing);
        return new GridScrollViewController<T>(rect, content, pattern, resource);
    }

    /// <inheritdoc cref="ScrollControllerBase{T}.OnEnter"/>
    public void OnEnter(List<T> datas, IScrollReceiver? receiver)
    {
        OnExit();
        OnConnectReceiver(receiver);
        OnEnter(datas);
    }

    public override void RefreshData(bool hasUpdatePage)
    {
        base.RefreshData(hasUpdatePage);
        if (hasUpdatePage)
            UpdatePageWithScrollEnd();
    }

    /// <summary>Scrolls so that the entry lies at the lower edge of the view.</summary>
    public void OnMovePosition(int index) =>
        Content.AnchoredPosition = new Vector2(0, _pattern.ItemSize * index / LineCount - _pattern.ViewSize);

    protected override Vector2 ContentSize(int dataCount) =>
        new(View.ViewSize.X, _pattern.ItemSize * ((dataCount + LineCount - 1) / LineCount));

    protected override void Clear()
    {
        _currentColumn = 0;
        OnConnectReceiver(null);
        base.Clear();
    }

    protected override void Rewind()
    {
        _currentColumn = 0;
        base.Rewind();
    }

    protected override void Reset() => PlaceRows(firstRow: 0);

    protected override void FollowScroll()
    {
        // Truncated, so that a small pull beyond the top still counts as the first row.
        var row = (int)ScrollValue;
        if (row < 0 || row == _currentColumn)
            return;
        _currentColumn = row;
        UpdatePage();
    }

    private void UpdatePage()
    {
        PlaceRows(_currentColumn);
        RefreshItemData();
    }

    private void UpdatePageWithScrollEnd()
    {
        UpdatePage();
        if (RowsInPool + _currentColumn < Datas.Count)
            return;

        if (View.HorizontalBar is not null)
            View.NormalizedPosition = View.NormalizedPosition with { X = 0 };
        if (View.VerticalBar is not null)
            View.NormalizedPosition = View.NormalizedPosition with { Y = 0 };
    }

    private void PlaceRows(int firstRow)
    {
        for (var row = firstRow; row < firstRow + RowsInPool; row++)
        {
            for (var column = 0; column < LineCount; column++)
            {
                var position = new Vector2(column * _pattern.ItemWidth, -row * _pattern.ItemSize);
                Items[(row * LineCount + column) % Items.Count].SetPosition(position);
            }
        }
    }
}
