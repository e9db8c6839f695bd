using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tamo.Desktop;

/// <summary>Premultiplied RGBA pixels on their way from Skia to a texture, top row first.</summary>
internal sealed record Bitmap(int Width, int Height, uint[] Pixels)
{
    private const int FaintAlpha = 0x20;

    /// <summary>Paints an area of the given size inside a margin that repeats the area's outermost pixels.</summary>
    public static Bitmap Paint(int width, int height, int margin, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new Bitmap(info.Width, info.Height, new uint[info.Width * info.Height]);
        var pinned = GCHandle.Alloc(bitmap.Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pinned.AddrOfPinnedObject());
            surface.Canvas.Translate(margin, margin);
            surface.Canvas.ClipRect(SKRect.Create(width, height));
            paint(surface.Canvas);
        }
        finally
        {
            pinned.Free();
        }

        bitmap.Extrude(margin);
        return bitmap;
    }

    /// <summary>Whether the picture runs up to an edge, as one does that is meant to adjoin another.</summary>
    public bool ReachesAnEdge()
    {
        return Enumerable.Range(0, Width).Any(x => HasInk(x, 0) || HasInk(x, Height - 1))
            || Enumerable.Range(0, Height).Any(y => HasInk(0, y) || HasInk(Width - 1, y));
    }

    private bool HasInk(int x, int y) => Pixels[y * Width + x] >> 24 > FaintAlpha;

    private void Extrude(int margin)
    {
        for (var y = margin; y < Height - margin; y++)
        {
            var row = Row(y);
            row[..margin].Fill(row[margin]);
            row[^margin..].Fill(row[^(margin + 1)]);
        }

        for (var y = 0; y < margin; y++)
        {
            Row(margin).CopyTo(Row(y));
            Row(Height - margin - 1).CopyTo(Row(Height - y - 1));
        }
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * Width, Width);
}
