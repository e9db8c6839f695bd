/*
 * Converts between scroll distance and cell position: cells lie at negative Y, so distance 200
 * becomes -200 and is negated again for RowAt.
 */
namespace Tamo.UIModule;

/// <summary>A column that starts at the top.</summary>
public sealed class ScrollDownPattern() : ScrollPatternBase(contentPoint: new(0.5f, 1), itemPoint: new(0, 1))
{
    public override float GetScrollValue(Vector2 currentPos) => currentPos.Y / ItemSize;

    public override Vector2 GetChangePosition(float currentPos) => new(0, -currentPos);

    public override int GetDataIndex(Rect owner) => RowAt(-owner.AnchoredPosition.Y, owner);
}
