namespace Tamo;

/// <summary>Writes a time as minutes and seconds. It is asked at every step, so it makes a new text only once a second.</summary>
internal sealed class Countdown
{
    private long? _seconds;
    private string _text = "";

    public string Format(TimeSpan left)
    {
        var seconds = (long)left.TotalSeconds;
        if (seconds != _seconds)
            (_seconds, _text) = (seconds, left.ToString(@"mm\:ss"));
        return _text;
    }
}
