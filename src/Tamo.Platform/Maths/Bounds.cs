/*
 * Holds a rectangle by its two corners, edges included, and tests, moves and intersects it. The
 * constructor doesn't order the corners.
 */
namespace Tamo.Platform;

/// <summary>An upright rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public static Bounds Everything { get; } = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Bounds Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Bounds other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Exact for a transform that keeps the rectangle upright.</summary>
    public Bounds Transformed(Matrix3x2 transform)
    {
        // Mirroring swaps the corners, so they are sorted again: x from 1 to 3 becomes -3 to -1.
        var (a, b) = (Vector2.Transform(Min, transform), Vector2.Transform(Max, transform));
        return new Bounds(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Rectangles that lie apart give Min beyond Max, which contains no point.
    /// </summary>
    public Bounds Intersect(Bounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
