namespace Tamo.UIModule;

/// <summary>A layout rule: where the cell of each entry stands, and which entry stands at a cell's place.</summary>
public abstract class ScrollPatternBase(Vector2 contentPoint, Vector2 itemPoint)
{
    // Cells stand exactly on their steps, where a rounding error would otherwise make them show the entry before.
    private const float StepTolerance = 0.01f;

    public Vector2 Spacing { get; private set; }

    /// <summary>The step from one cell to the next across, spacing included.</summary>
    public float ItemWidth { get; private set; }

    /// <summary>The step from one cell to the next down, spacing included.</summary>
    public float ItemHeight { get; private set; }

    public int GridXCount { get; private set; } = 1;
    public int GridYCount { get; private set; } = 1;

    /// <summary>The height of the view.</summary>
    public float ViewSize { get; private set; }

    /// <summary>The step in the direction of scrolling.</summary>
    public virtual float ItemSize => ItemHeight;

    /// <summary>How many steps fit the view.</summary>
    public virtual int ViewCount => GridYCount;

    /// <summary>Sets the anchors of the content and of the cell template, and measures them against the view.</summary>
    public virtual void Init(ScrollView view, Rect item, Vector2 spacing)
    {
        Spacing = spacing;
        (ItemWidth, ItemHeight) = (item.Size.X + spacing.X, item.Size.Y + spacing.Y);
        GridXCount = Math.Max(1, (int)MathF.Floor(view.ViewSize.X / ItemWidth));
        GridYCount = Math.Max(1, (int)MathF.Ceiling(view.ViewSize.Y / ItemHeight));
        ViewSize = view.ViewSize.Y;

        Pin(view.Content, contentPoint);
        Pin(item, itemPoint);
        item.Object.LocalPosition = Vector3.Zero;
    }

    /// <summary>How many steps the content has been scrolled when it stands at a position.</summary>
    public abstract float GetScrollValue(Vector2 currentPos);

    /// <summary>The position of a cell at a distance from the start.</summary>
    public abstract Vector2 GetChangePosition(float currentPos);

    public abstract int GetDataIndex(Rect owner);

    public virtual Vector2 GetContentSize(int dataCount) => new(ItemWidth, ItemHeight * dataCount);

    protected int ColumnAt(float x, Rect owner) => (int)MathF.Floor(x / (owner.Size.X + Spacing.X) + StepTolerance);

    protected int RowAt(float y, Rect owner) => (int)MathF.Floor(y / (owner.Size.Y + Spacing.Y) + StepTolerance);

    private static void Pin(Rect? rect, Vector2 point)
    {
        if (rect is null)
            return;
        var size = rect.Size;
        rect.Pivot = rect.AnchorMin = rect.AnchorMax = point;
        rect.SizeDelta = size;
    }
}
