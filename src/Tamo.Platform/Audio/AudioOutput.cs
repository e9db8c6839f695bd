namespace Tamo.Platform;

/// <summary>The sources that are playing, for the host to put on a device after each frame.</summary>
public sealed class AudioOutput
{
    private readonly List<AudioSource> _voices = [];

    public IReadOnlyList<AudioSource> Voices => _voices;

    internal void Add(AudioSource source) => _voices.Add(source);

    internal void Remove(AudioSource source) => _voices.Remove(source);

    internal void Advance(float seconds)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
            _voices[i].Advance(seconds);
    }
}
