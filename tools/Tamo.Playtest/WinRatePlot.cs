/*
 * Builds an SVG chart as text from the level reports. ToSvg draws in layers, later ones covering
 * earlier ones: background, grid, bars, the dashed limit, then each episode's mean and labels. Y
 * turns a percentage into a height on the page, and a report's place in the list, not its level
 * number, sets where its bar stands.
 */
using System.Text;
using static System.FormattableString;

namespace Tamo.Playtest;

/// <summary>Draws the win rate of each level as a bar, with each episode's mean across its bars.</summary>
internal static class WinRatePlot
{
    private const int BarWidth = 5, ChartHeight = 240, Margin = 40, LevelsPerEpisode = 20;
    private const int LowestFairRate = 20;

    public static string ToSvg(IReadOnlyList<LevelReport> reports)
    {
        var width = 2 * Margin + BarWidth * reports.Count;
        var height = ChartHeight + 2 * Margin;
        var svg = new StringBuilder();
        svg.AppendLine(Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" font-family="sans-serif" font-size="11">"""));
        svg.AppendLine(Invariant($"""<rect width="{width}" height="{height}" fill="white"/>"""));
        foreach (var percent in (int[])[0, 20, 40, 60, 80, 100])
        {
            var y = Y(percent);
            svg.AppendLine(Invariant($"""<line x1="{Margin}" y1="{y}" x2="{width - Margin}" y2="{y}" stroke="#ddd"/>"""));
            svg.AppendLine(Invariant($"""<text x="{Margin - 4}" y="{y + 4}" text-anchor="end">{percent}%</text>"""));
        }

        foreach (var (index, report) in reports.Index())
        {
            // SVG counts y downwards, so a bar starts at its top and reaches down to Y(0). At 50%
            // it starts at 160 and is 280 - 160 = 120 high.
            var (x, y) = (Margin + BarWidth * index, Y(report.WinRate));
            svg.AppendLine(Invariant(
                $"""<rect x="{x}" y="{y:0.#}" width="{BarWidth - 1}" height="{Y(0) - y:0.#}" fill="#6a9fd8"><title>level {report.Level}: {report.WinRate:0}%</title></rect>"""));
        }

        // No level should fall below this line.
        var fair = Y(LowestFairRate);
        svg.AppendLine(Invariant(
            $"""<line x1="{Margin}" y1="{fair}" x2="{width - Margin}" y2="{fair}" stroke="#d33" stroke-dasharray="6 3"/>"""));

        // Integer division puts levels 1 to 20 in group 0 and 21 to 40 in group 1. The reports
        // should come in level order, since the line runs from the group's first bar to its last.
        foreach (var episode in reports.Index().GroupBy(entry => (entry.Item.Level - 1) / LevelsPerEpisode))
        {
            var first = episode.First().Index;
            // One is added to the last index to reach the end of that bar's slot: twenty bars from
            // index 0 span 40 to 140.
            var (x1, x2) = (Margin + BarWidth * first, Margin + BarWidth * (episode.Last().Index + 1));
            var mean = episode.Average(entry => entry.Item.WinRate);
            svg.AppendLine(Invariant($"""<line x1="{x1}" y1="{Y(mean):0.#}" x2="{x2}" y2="{Y(mean):0.#}" stroke="#e80" stroke-width="2"/>"""));
            svg.AppendLine(Invariant($"""<text x="{(x1 + x2) / 2}" y="{Y(0) + 14}" text-anchor="middle">{episode.First().Item.Level}-{episode.Last().Item.Level}</text>"""));
            svg.AppendLine(Invariant($"""<text x="{(x1 + x2) / 2}" y="{Margin - 6}" text-anchor="middle" fill="#e80">{mean:0}%</text>"""));
        }

        svg.AppendLine(Invariant($"""<text x="{width / 2}" y="{height - 8}" text-anchor="middle">level (bars), episode mean (lines)</text>"""));
        svg.AppendLine("</svg>");
        return svg.ToString();
    }

    /// <summary>
    /// 100% lies at 40, the top margin, and 0% at 280; 20% comes to 40 + 240 * 0.8 = 232.
    /// </summary>
    private static double Y(double percent) => Margin + ChartHeight * (1 - percent / 100);
}
