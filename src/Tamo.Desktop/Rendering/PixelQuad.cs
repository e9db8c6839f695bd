namespace Tamo.Desktop;

/// <summary>A parallelogram in pixels: where a picture's top left corner goes, and its top and left edges from there.</summary>
internal readonly record struct PixelQuad(Vector2 Corner, Vector2 Across, Vector2 Down)
{
    private const float Straight = 0.01f;

    public Vector2 Size => new(Across.Length(), Down.Length());

    /// <summary>Not turned, or turned by quarters.</summary>
    public bool IsUpright =>
        (MathF.Abs(Across.Y) < Straight && MathF.Abs(Down.X) < Straight)
        || (MathF.Abs(Across.X) < Straight && MathF.Abs(Down.Y) < Straight);

    /// <summary>Where a transform takes an area that has y up.</summary>
    public static PixelQuad Of(Bounds area, Matrix3x2 transform) => new(
        Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), transform),
        Vector2.TransformNormal(new Vector2(area.Size.X, 0), transform),
        Vector2.TransformNormal(new Vector2(0, -area.Size.Y), transform));

    /// <summary>Every edge on its nearest pixel boundary: quads that shared an edge still do.</summary>
    public PixelQuad WithWholeEdges()
    {
        var corner = Round(Corner);
        return new(corner, Round(Corner + Across) - corner, Round(Corner + Down) - corner);
    }

    /// <summary>The nearest quad that shows a bitmap of this size pixel for pixel.</summary>
    public PixelQuad WithWholeSize(Vector2 size)
    {
        var across = Round(Vector2.Normalize(Across) * size.X);
        var down = Round(Vector2.Normalize(Down) * size.Y);
        return new(Round(Corner + (Across - across + Down - down) / 2), across, down);
    }

    // The nudge keeps two sums for one edge, a rounding error apart, from falling on either side of a half pixel.
    private static Vector2 Round(Vector2 point) => new(MathF.Floor(point.X + 0.513f), MathF.Floor(point.Y + 0.513f));
}
