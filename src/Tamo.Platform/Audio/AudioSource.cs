namespace Tamo.Platform;

/// <summary>Plays one clip at a time. It keeps its own clock, so it behaves alike with and without a sound device.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public MixerGroup? Group { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Goes up with every play, which tells the device that a voice has restarted.</summary>
    public int PlayCount { get; private set; }

    /// <summary>How loud the source is heard now.</summary>
    public float Gain => Volume * (Group?.Volume ?? 1);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;
        if (!IsPlaying)
            World.Current.Audio.Add(this);
        (IsPlaying, Position) = (true, 0);
        PlayCount++;
    }

    public void Stop()
    {
        if (IsPlaying)
            World.Current.Audio.Remove(this);
        IsPlaying = false;
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnCopied() => IsPlaying = false;

    internal void Advance(float seconds)
    {
        Position += seconds;
        if (Clip is null || (!Loop && Position >= Clip.Length))
            Stop();
        else if (Clip.Length > 0)
            Position %= Clip.Length;
    }
}
