/// <summary>One group of sound effects: its clips, and the fixed set of channels that they play on.</summary>
public sealed class EffectChannels
{
    public List<AudioSource> Sources { get; } = [];

    /// <summary>In the order of the sound table.</summary>
    public List<AudioClip> Clips { get; } = [];

    /// <summary>The first clip whose name contains the text.</summary>
    public AudioClip? FindClip(string text)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name.Contains(text, StringComparison.Ordinal))
                return clip;
        }

        return null;
    }

    /// <summary>Plays on the first idle channel. When all are busy the effect is dropped.</summary>
    public void Play(string text, bool isLoop, bool onlyPlay = false)
    {
        if (FindClip(text) is not { } clip || (onlyPlay && IsPlaying(clip)))
            return;
        if (Sources.Find(static source => !source.IsPlaying) is not { } idle)
            return;

        (idle.Clip, idle.Loop) = (clip, isLoop);
        idle.Play();
    }

    public void StopLoops(string text)
    {
        if (FindClip(text) is { } clip)
            StopLoops(source => source.Clip == clip);
    }

    public void StopLoops() => StopLoops(_ => true);

    public void Clear()
    {
        Sources.Clear();
        Clips.Clear();
    }

    private bool IsPlaying(AudioClip clip) => Sources.Exists(source => source.IsPlaying && source.Clip == clip);

    private void StopLoops(Func<AudioSource, bool> isMeant)
    {
        foreach (var source in Sources.Where(source => source.Loop && isMeant(source)))
            source.Stop();
    }
}
