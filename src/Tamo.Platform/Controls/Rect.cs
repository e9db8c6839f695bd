namespace Tamo.Platform;

/// <summary>
/// Gives its object a rectangle, anchored in its parent's (the screen's, where the parent has none). Anchors and the pivot
/// run from (0, 0) at the bottom left to (1, 1). The object stands at the pivot, so clips and tweens can still move it.
/// </summary>
public sealed class Rect() : Component
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Bounds ScreenArea = Bounds.Around(default, new Vector2(Screen.Width, Screen.Height));

    private Vector2 _anchorPoint;

    public Rect(float width, float height) : this() => SizeDelta = new Vector2(width, height);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size beyond what the anchors span: with both at one point, simply the size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot. It starts as the position that the object had when this was added.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowAnchors();
            return Object.LocalPosition.XY() - _anchorPoint;
        }
        set
        {
            FollowAnchors();
            Object.LocalPosition = new Vector3(_anchorPoint + value, Object.LocalPosition.Z);
        }
    }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : SizeDelta + ParentArea.Size * (AnchorMax - AnchorMin);

    /// <summary>In the object's own space.</summary>
    public Bounds Area => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    internal Bounds ParentArea => Object.Parent?.Get<Rect>()?.Area ?? ScreenArea;

    /// <summary>A rectangle that fills its parent's, less a margin on every side.</summary>
    public static Rect Stretched(float margin = 0) =>
        new(-2 * margin, -2 * margin) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>A rectangle with its pivot and both anchors at one point, such as (0.5, 1) to hang from the top.</summary>
    public static Rect Pinned(Vector2 point, float width, float height) =>
        new(width, height) { AnchorMin = point, AnchorMax = point, Pivot = point };

    protected internal override void OnEnabled() => FollowAnchors();

    private void Change(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;

        property = value;
        if (IsAttached)
            FollowAnchorsBelow();
    }

    private void FollowAnchors()
    {
        var parent = ParentArea;
        var anchorPoint = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        Object.LocalPosition += new Vector3(anchorPoint - _anchorPoint, 0);
        _anchorPoint = anchorPoint;
    }

    private void FollowAnchorsBelow()
    {
        FollowAnchors();
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Get<Rect>()?.FollowAnchorsBelow();
    }
}
