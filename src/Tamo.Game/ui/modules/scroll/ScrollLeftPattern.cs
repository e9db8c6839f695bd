namespace Tamo.UIModule;

/// <summary>A row that starts at the left.</summary>
public sealed class ScrollLeftPattern() : ScrollPatternBase(contentPoint: new(0, 0.5f), itemPoint: new(0, 0.5f))
{
    public override float ItemSize => ItemWidth;
    public override int ViewCount => GridXCount;

    public override void Init(ScrollView view, Rect item, Vector2 spacing)
    {
        base.Init(view, item, spacing);

        // The content hangs half a cell low and the cells stand half a cell high in it, which centres them in the view.
        view.Content?.Pivot = new Vector2(0, 1);
        item.Pivot = Vector2.Zero;
    }

    public override float GetScrollValue(Vector2 currentPos) => -currentPos.X / ItemSize;

    public override Vector2 GetChangePosition(float currentPos) => new(currentPos, 0);

    public override int GetDataIndex(Rect owner) => ColumnAt(owner.AnchoredPosition.X, owner);

    public override Vector2 GetContentSize(int dataCount) => new(ItemWidth * dataCount, ItemHeight);
}
