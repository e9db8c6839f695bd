namespace Tamo.Platform;

/// <summary>A box around its object that <see cref="At"/> can find.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    private static List<BoxCollider> All => World.Current.Single<List<BoxCollider>>();

    /// <summary>The box at a world point. Where boxes overlap, the nearest centre wins.</summary>
    public static BoxCollider? At(Vector2 point)
    {
        BoxCollider? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var box in All)
        {
            if (!Matrix3x2.Invert(box.Object.WorldMatrix, out var toLocal))
                continue;
            var local = Vector2.Transform(point, toLocal);
            if (!Bounds.Around(default, box.Size).Contains(local))
                continue;
            var distance = Vector2.DistanceSquared(point, box.Object.Position.XY());
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (box, distance);
        }

        return nearest;
    }

    protected internal override void OnEnabled() => All.Add(this);

    protected internal override void OnDisabled() => All.Remove(this);
}
