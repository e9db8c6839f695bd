/*
 * Stacks entries upward from the bottom edge, so scrolling on moves the content down and its
 * negated Y counts the steps: at -300 with a step of 100, 3.
 */
namespace Tamo.UIModule;

/// <summary>A column that starts at the bottom.</summary>
public sealed class ScrollUpPattern() : ScrollPatternBase(contentPoint: new(0.5f, 0), itemPoint: new(0, 0))
{
    public override float GetScrollValue(Vector2 currentPos) => -currentPos.Y / ItemSize;

    public override Vector2 GetChangePosition(float currentPos) => new(0, currentPos);

    public override int GetDataIndex(Rect owner) => RowAt(owner.AnchoredPosition.Y, owner);
}
