using System.Diagnostics;

namespace Tamo.Benchmarks;

/// <summary>Frame times in a window, kept after a warm-up; the window is closed when enough are in.</summary>
internal sealed class FrameTimes(double warmSeconds, int count)
{
    private readonly List<double> _milliseconds = new(count);
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    public double Median => _milliseconds.Order().ElementAt(_milliseconds.Count / 2);

    public void Add(TimeSpan frame)
    {
        if (_clock.Elapsed.TotalSeconds < warmSeconds)
            return;
        if (_milliseconds.Count < count)
            _milliseconds.Add(frame.TotalMilliseconds);
        else
            App.Quit();
    }
}
