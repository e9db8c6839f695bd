namespace Tamo.Platform;

/// <summary>What an object inherits from its ancestors when it is drawn.</summary>
public struct DrawState
{
    /// <summary>From the object's own space to the world: origin in the middle of the picture, y up.</summary>
    public Matrix3x2 Transform;

    /// <summary>Higher orders are drawn over lower ones, whatever their depth. The board is at 0.</summary>
    public int Order;

    /// <summary>Within one order smaller depths are nearer, and equal ones are drawn in tree order.</summary>
    public float Depth;

    /// <summary>Set by a canvas, where tree order alone decides.</summary>
    public bool IgnoresDepth;

    public float Opacity;
    public Color Tint;

    /// <summary>In world space.</summary>
    public Bounds Clip;

    /// <summary>Clips within <see cref="Clip"/>.</summary>
    public ClipMask? Mask;

    /// <summary>A mask that clips only what asks for it.</summary>
    public ClipMask? OfferedMask;
}
