using SkiaSharp;

namespace Tamo.Desktop;

/// <summary>Sets a text in the game's font and paints its shadow, outline and letters.</summary>
/// <param name="report">Hears, once for each, of a font that can't be read. By default, the log on the terminal.</param>
/// <param name="systemFontFolders">Where to look for a font when neither bundled one can be read. By default, the system's.</param>
internal sealed class TextRasterizer(string fontFolder, Action<string>? report = null, IEnumerable<string>? systemFontFolders = null)
{
    // Of the font's size. Centring the capitals rather than the line box is what looks centred on a button.
    private const float CapitalHeight = 0.7f;

    private readonly Lazy<Typefaces> _faces = new(() => Typefaces.Open(
        fontFolder, systemFontFolders ?? SystemFonts.Folders(), report ?? (message => ConsoleLog.Write(LogLevel.Error, message))));

    /// <summary>The pixels, and where their middle lies from the middle of the box: in logical units, with y up.</summary>
    public (Bitmap Bitmap, Vector2 Offset) Rasterize(TextBlock block, float scale)
    {
        var style = block.Style;
        using var font = new SKFont(style.Bold ? _faces.Value.Bold : _faces.Value.Plain, style.Size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

        var room = block.Box == default ? new Vector2(float.MaxValue) : block.Box - new Vector2(2 * style.OutlineWidth, 0);
        var lines = Place(TextLayout.Fit(block.Text, font, room, style.Wraps, style.MinSize), font, block);
        var outline = style.OutlineWidth * font.Size / style.Size;
        var drop = style.ShadowDrop * font.Size / style.Size;

        var ink = lines.Select(line => line.Letters.Bounds).Aggregate(SKRect.Union);
        ink.Inflate(outline + 1 / scale, outline + 1 / scale);
        ink.Bottom += drop;
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(ink), outwards: true);

        var bitmap = Bitmap.Paint(pixels.Width, pixels.Height, Atlas.Margin, canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
            if (drop > 0)
                PaintSilhouette(canvas, lines, style.ShadowColor ?? style.OutlineColor, outline, drop);
            if (outline > 0)
                PaintSilhouette(canvas, lines, style.OutlineColor, outline, 0);
            lines.ForEach(line => PaintLetters(canvas, line, block, font.Size));
        });

        lines.ForEach(line => line.Letters.Dispose());
        return (bitmap, new Vector2(pixels.Left + pixels.Right, -(pixels.Top + pixels.Bottom)) / (2 * scale));
    }

    private static List<Line> Place(List<string> texts, SKFont font, TextBlock block)
    {
        var step = font.Size * TextLayout.LineSpacing;
        var firstBaseline = (font.Size * CapitalHeight - step * (texts.Count - 1)) / 2;
        var edge = Math.Max(0, block.Box.X / 2 - block.Style.OutlineWidth);
        return [.. texts.Select((text, index) =>
        {
            var width = font.MeasureText(text);
            var left = block.Style.Align switch { TextAlign.Left => -edge, TextAlign.Right => edge - width, _ => -width / 2 };
            var baseline = firstBaseline + index * step;
            return new Line(font.GetTextPath(text, new SKPoint(left, baseline)), baseline);
        })];
    }

    // Painted opaque on a layer of its own, so that a translucent colour doesn't darken where strokes overlap.
    private static void PaintSilhouette(SKCanvas canvas, List<Line> lines, Color color, float outline, float drop)
    {
        using var layer = new SKPaint { ColorF = ToSkia(color) };
        using var paint = new SKPaint
        {
            ColorF = ToSkia(color with { A = 1 }),
            IsAntialias = true,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };

        canvas.SaveLayer(layer);
        canvas.Translate(0, drop);
        foreach (var line in lines)
        {
            paint.IsStroke = false;
            canvas.DrawPath(line.Letters, paint);
            paint.IsStroke = outline > 0;
            canvas.DrawPath(line.Letters, paint);
        }

        canvas.Restore();
    }

    private static void PaintLetters(SKCanvas canvas, Line line, TextBlock block, float size)
    {
        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(0, line.Baseline - size * CapitalHeight),
            new SKPoint(0, line.Baseline),
            [(SKColor)ToSkia(block.Color), (SKColor)ToSkia(block.Style.FootColor ?? block.Color)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shading };
        canvas.DrawPath(line.Letters, paint);
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private sealed record Line(SKPath Letters, float Baseline);
}
