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

var width = figures.Max(figure => figure.What.Length);
Console.WriteLine($"{"What".PadRight(width)}  {"Target",-14}  {"Measured",-16}  Verdict");
foreach (var figure in figures)
    Console.WriteLine($"{figure.What.PadRight(width)}  {figure.Target,-14}  {figure.Measured,-16}  {figure.Verdict}");
return figures.Any(figure => figure.Passes == false) ? 1 : 0;
