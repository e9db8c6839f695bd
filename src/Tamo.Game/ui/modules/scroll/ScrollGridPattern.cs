namespace Tamo.UIModule;

/// <summary>Rows that start at the top, each with as many cells as fit across the view.</summary>
public sealed class ScrollGridPattern() : ScrollPatternBase(contentPoint: new(0, 1), itemPoint: new(0, 1))
{
    public int LineCount => GridXCount;

    public override float GetScrollValue(Vector2 currentPos) => currentPos.Y / ItemSize;

    public override Vector2 GetChangePosition(float currentPos) => new(0, -currentPos);

    public override int GetDataIndex(Rect owner) =>
        RowAt(-owner.AnchoredPosition.Y, owner) * LineCount + ColumnAt(owner.AnchoredPosition.X, owner);
}
