using Tamo.Benchmarks;

// Prints how fast and how lean the game is, beside its targets. Figures that need a window, or a fresh process, are
// measured in child processes of this one; those of the window only when there is a display.
if (args is [WindowFigures.ChildFlag, var what, .. var rest])
{
    WindowFigures.RunAsChild(what, rest.FirstOrDefault(), Console.Out);
    return 0;
}

if (args is [HeadlessFigures.ChildFlag, var measured])
{
    HeadlessFigures.RunAsChild(measured, Console.Out);
    return 0;
}

// How busy the machine is, beside each run's figures, since the window's figures follow it.
var loadBefore = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

List<Figure> figures = [];
foreach (var figure in HeadlessFigures.Measure().Concat(WindowFigures.Measure()))
{
    figures.Add(figure);
    Console.Error.WriteLine($"measured: {figure.What}");
}

var loadAfter = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
figures.Add(new Figure("Load of the machine over a minute, as the run began and as it ended", "none", $"{loadBefore}, {loadAfter}", null));

string[] headings = ["What", "Target", "Measured"];
var columns = figures.Select(figure => (string[])[figure.What, figure.Target, figure.Measured]).Prepend(headings).ToList();
var widths = Enumerable.Range(0, headings.Length).Select(i => columns.Max(row => row[i].Length)).ToList();
foreach (var (row, verdict) in columns.Zip(figures.Select(figure => figure.Verdict).Prepend("Verdict")))
    Console.WriteLine(string.Join("  ", row.Select((text, i) => text.PadRight(widths[i])).Append(verdict)));
return figures.Any(figure => figure.Passes == false) ? 1 : 0;
