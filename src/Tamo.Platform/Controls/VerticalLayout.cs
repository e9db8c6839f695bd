namespace Tamo.Platform;

/// <summary>Stacks the active children that have a <see cref="Rect"/> from the top down, and is as tall as they need.</summary>
public sealed class VerticalLayout : Component
{
    public float Spacing { get; set; }

    /// <summary>Above the first child and below the last.</summary>
    public float Padding { get; set; }

    protected internal override void OnEnabled() => Arrange();

    // Ahead of the late phase, in which a scroll view measures its content.
    protected internal override void OnAnimate(float dt) => Arrange();

    private void Arrange()
    {
        if (Object.Get<Rect>() is not { } own)
            return;

        var height = 2 * Padding - Spacing;
        for (var i = 0; i < Object.Children.Count; i++)
            height += RowAt(i)?.Size.Y + Spacing ?? 0;
        own.SizeDelta += new Vector2(0, Math.Max(height, 0) - own.Size.Y);

        var top = own.Area.Max.Y - Padding;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (RowAt(i) is not { } row)
                continue;

            row.Object.LocalPosition = row.Object.LocalPosition with { Y = top - row.Area.Max.Y };
            top -= row.Size.Y + Spacing;
        }
    }

    private Rect? RowAt(int index) => Object.Children[index] is { IsActive: true } child ? child.Get<Rect>() : null;
}
