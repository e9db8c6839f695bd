using System.Diagnostics;

namespace Tamo.Desktop;

/// <summary>Holds the loop to a frame rate by sleeping. A late frame is not made up for with a run of quick ones.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due, _previous;

    /// <summary>From the start of the frame before to the start of this one.</summary>
    public float FrameSeconds { get; private set; }

    /// <summary>A rate of 0 doesn't wait.</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        if (framesPerSecond > 0)
            _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);

        var wait = _due - _clock.Elapsed;
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        else
            _due = _clock.Elapsed;

        var now = _clock.Elapsed;
        (FrameSeconds, _previous) = ((float)(now - _previous).TotalSeconds, now);
    }
}
