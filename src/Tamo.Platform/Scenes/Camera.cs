namespace Tamo.Platform;

/// <summary>Turns screen points (origin at the bottom left) into world points (origin at the camera).</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height that the camera sees.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2f;

    public Vector2 ScreenToWorld(Vector2 point) => Object.Position.XY() + (point - Screen.Centre) * UnitsPerPixel;

    public Vector2 WorldToScreen(Vector2 point) => (point - Object.Position.XY()) / UnitsPerPixel + Screen.Centre;

    private float UnitsPerPixel => 2 * OrthographicSize / Screen.Height;
}
