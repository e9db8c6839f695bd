using Tamo.Benchmarks;

// Prints how fast and how lean the game is, beside its targets. Figures that need a window are measured in child
// processes of this one, and only when there is a display.
if (args is [WindowFigures.ChildFlag, var what])
{
    WindowFigures.RunAsChild(what, Console.Out);
    return 0;
}

List<Figure> figures = [];
foreach (var figure in HeadlessFigures.Measure().Concat(WindowFigures.Measure()))
{
    figures.Add(figure);
    Console.Error.WriteLine($"measured: {figure.What}");
}

string[] headings = ["What", "Target", "Measured"];
var columns = figures.Select(figure => (string[])[figure.What, figure.Target, figure.Measured]).Prepend(headings).ToList();
var widths = Enumerable.Range(0, headings.Length).Select(i => columns.Max(row => row[i].Length)).ToList();
foreach (var (row, verdict) in columns.Zip(figures.Select(figure => figure.Verdict).Prepend("Verdict")))
    Console.WriteLine(string.Join("  ", row.Select((text, i) => text.PadRight(widths[i])).Append(verdict)));
return figures.Any(figure => figure.Passes == false) ? 1 : 0;
