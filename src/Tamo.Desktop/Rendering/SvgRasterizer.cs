using Svg.Skia;

namespace Tamo.Desktop;

/// <summary>Turns SVG files into pixels. Any thread may call it.</summary>
internal static class SvgRasterizer
{
    /// <summary>Draws a file at the scale chosen for its size, stretched by under a pixel to end on whole ones.</summary>
    public static Bitmap Rasterize(string file, Func<Vector2, float> chooseScale, int margin)
    {
        using var svg = new SKSvg();
        if (svg.Load(file) is not { CullRect: { IsEmpty: false } bounds } picture)
            throw new InvalidDataException("It holds no picture.");

        var scale = chooseScale(new Vector2(bounds.Width, bounds.Height));
        var width = Math.Max(1, (int)MathF.Round(bounds.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(bounds.Height * scale));
        return Bitmap.Paint(width, height, margin, canvas =>
        {
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.DrawPicture(picture);
        });
    }
}
