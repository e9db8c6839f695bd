namespace Tamo.Platform;

/// <summary>A named set of volumes for a mixer's groups.</summary>
public sealed class MixerSnapshot(AudioMixer mixer, string name, Dictionary<MixerGroup, float> volumes)
{
    public string Name => name;

    public void TransitionTo(float seconds) => mixer.BlendTo(this, seconds);

    internal float VolumeOf(MixerGroup group) => volumes.GetValueOrDefault(group);
}
