namespace Tamo.Platform;

/// <summary>Scales its canvas so that a layout made for one resolution fills the screen.</summary>
public sealed class CanvasScaler : Component
{
    public void ScaleWithScreenSize(Vector2 referenceResolution, float matchWidthOrHeight)
    {
        var ratio = new Vector2(Screen.Width, Screen.Height) / referenceResolution;
        var scale = MathF.Pow(ratio.X, 1 - matchWidthOrHeight) * MathF.Pow(ratio.Y, matchWidthOrHeight);
        Object.LocalScale = new Vector3(scale, scale, 1);
    }
}
