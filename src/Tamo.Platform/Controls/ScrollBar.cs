namespace Tamo.Platform;

/// <summary>Shows how far a <see cref="ScrollView"/> has scrolled. With nothing to scroll it is invisible.</summary>
public sealed class ScrollBar : Component
{
    /// <summary>A stretched child, which is anchored to the stretch of the bar that stands for the view.</summary>
    public Rect? Thumb { get; set; }

    internal void Show(Vector2 axis, float position, float share)
    {
        var start = position * (1 - share);
        Object.Opacity = share < 1 ? 1 : 0;
        Thumb?.AnchorMin = axis * start;
        Thumb?.AnchorMax = Vector2.One - axis * (1 - start - share);
    }
}
