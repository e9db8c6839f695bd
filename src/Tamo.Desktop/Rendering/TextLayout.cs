using SkiaSharp;

namespace Tamo.Desktop;

/// <summary>Breaks a text into lines and finds the size at which they fit a box.</summary>
internal static class TextLayout
{
    public const float LineSpacing = 1.18f;

    private const float ShrinkStep = 0.96f;

    /// <summary>Lowers the font's size, as far as <paramref name="smallest"/>, until the lines fit.</summary>
    public static List<string> Fit(string text, SKFont font, Vector2 box, bool wrap, float smallest)
    {
        while (true)
        {
            var lines = text.ReplaceLineEndings("\n").Split('\n')
                .SelectMany(paragraph => wrap ? Wrap(paragraph, font, box.X) : [paragraph])
                .ToList();
            var height = font.Size * (1 + (lines.Count - 1) * LineSpacing);
            if (font.Size <= smallest || (height <= box.Y && lines.All(line => font.MeasureText(line) <= box.X)))
                return lines;

            font.Size = Math.Max(smallest, font.Size * ShrinkStep);
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line;
    }
}
