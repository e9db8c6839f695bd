namespace Tamo.Game.VFX;

/// <summary>Places a screen's decoration.</summary>
public sealed class OverlayDisplay(Rect imageTransform) : Component
{
    public void ResetPosition() => imageTransform.AnchoredPosition = Vector2.Zero;

    /// <summary>Moves it to a point of the world.</summary>
    public void MoveToPosition(Vector3 pos) => imageTransform.Object.Position = pos;
}
