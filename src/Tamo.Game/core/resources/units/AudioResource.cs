namespace Tamo.Resource.Unit;

/// <summary>A loaded clip, which may also be that of a template's audio source.</summary>
public sealed class AudioResource(Asset asset) : IResource(asset)
{
    public AudioClip? AudioClip { get; private set; }

    public override eResourceType Type => eResourceType.Audio;

    protected override bool InitUpdate()
    {
        AudioClip = ResourceData is Template template ? template.Inspect().Get<AudioSource>()?.Clip : (AudioClip?)ResourceData;
        return true;
    }

    protected override void UnLoad() => AudioClip = null;
}
