/*
 * Counts the active children, then places them a pitch apart, again in each late frame so that the
 * row closes up when a child is shown or hidden.
 */
namespace Tamo.Platform;

/// <summary>Spaces the active children evenly from left to right, around its own origin.</summary>
public sealed class CentredRow(float pitch) : Component
{
    protected internal override void OnEnabled() => Arrange();

    protected internal override void OnLateFrame(float dt) => Arrange();

    private void Arrange()
    {
        var children = Object.Children;
        var shown = 0;
        for (var i = 0; i < children.Count; i++)
            shown += children[i].IsActive ? 1 : 0;

        // Three shown at a pitch of 100 start at -100, two at -50.
        var x = (1 - shown) * pitch / 2;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].IsActive)
                continue;

            children[i].LocalPosition = children[i].LocalPosition with { X = x };
            x += pitch;
        }
    }
}
