namespace Tamo.Platform;

/// <summary>One thing to draw: a rectangle of <see cref="Size"/> centred on the origin of <see cref="Transform"/>.</summary>
public struct DrawItem
{
    public Sprite? Sprite;

    /// <summary>Drawn in place of a sprite.</summary>
    public TextBlock? Text;

    public Matrix3x2 Transform;
    public Vector2 Size;
    public Color Color;
    public Blend Blend;
    public Bounds Clip;
}
