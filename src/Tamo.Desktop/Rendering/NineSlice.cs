namespace Tamo.Desktop;

/// <summary>A sprite stretched to a size in nine pieces, its borders keeping theirs unless they alone are too large.</summary>
internal readonly struct NineSlice
{
    public const int Count = 9;

    // The four cuts each way, from the top left.
    private readonly Vector4 _x, _y, _u, _v;

    public NineSlice(Sprite sprite, Vector2 size)
    {
        var slice = sprite.Slice;
        var borders = new Vector2(slice.X + slice.Z, slice.Y + slice.W);
        var shrink = Vector2.Min(Vector2.One, size / Vector2.Max(borders, Vector2.One));
        _x = new Vector4(0, slice.X * shrink.X, size.X - slice.Z * shrink.X, size.X) - new Vector4(size.X / 2);
        _y = new Vector4(size.Y / 2) - new Vector4(0, slice.Y * shrink.Y, size.Y - slice.W * shrink.Y, size.Y);
        _u = new Vector4(0, slice.X, sprite.Size.X - slice.Z, sprite.Size.X) / sprite.Size.X;
        _v = new Vector4(0, slice.Y, sprite.Size.Y - slice.W, sprite.Size.Y) / sprite.Size.Y;
    }

    /// <summary>A piece's area around the origin, with y up, and its share of the sprite, from the top left.</summary>
    public (Bounds Area, Bounds Source) this[int index]
    {
        get
        {
            var (row, column) = Math.DivRem(index, 3);
            return (
                new Bounds(new(_x[column], _y[row + 1]), new(_x[column + 1], _y[row])),
                new Bounds(new(_u[column], _v[row]), new(_u[column + 1], _v[row + 1])));
        }
    }
}
