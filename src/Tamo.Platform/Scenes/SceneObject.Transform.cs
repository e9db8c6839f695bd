namespace Tamo.Platform;

// x and y are the 2D transform, with y up. z is only the depth: summed down the tree, never scaled, smaller is nearer.
public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Multiplies the alpha of all that is drawn at and below this object.</summary>
    public float Opacity { get; set; } = 1;

    public Vector3 Position
    {
        get => Parent is null
            ? LocalPosition
            : new Vector3(Vector2.Transform(LocalPosition.XY(), Parent.WorldMatrix), Depth);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the root down, which ignores any skew.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : float.SinCosPi(LocalRotation / 180);
            var (scale, position) = (LocalScale, LocalPosition);
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), WorldMatrix), local.Z + Depth);

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        new(Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world.XY(), inverse) : default, world.Z - Depth);

    private void ExpressIn(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var outer = parent?.WorldScale ?? Vector3.One;
        LocalPosition = parent?.ToLocal(position) ?? position;
        LocalRotation = rotation - (parent?.Rotation ?? 0);
        LocalScale = new Vector3(Ratio(scale.X, outer.X), Ratio(scale.Y, outer.Y), Ratio(scale.Z, outer.Z));

        static float Ratio(float value, float divisor) => divisor == 0 ? value : value / divisor;
    }
}
