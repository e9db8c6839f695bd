/*
 * Keeps the loaded data as a sprite from InitUpdate until UnLoad; data of another type gives null,
 * not an exception.
 */
namespace Tamo.Resource.Unit;

/// <summary>A loaded sprite.</summary>
public sealed class SpriteResource(Asset asset) : IResource(asset)
{
    public Sprite? Sprite { get; private set; }

    public override eResourceType Type => eResourceType.Sprite;

    protected override bool InitUpdate()
    {
        Sprite = ResourceData as Sprite;
        return true;
    }

    protected override void UnLoad() => Sprite = null;
}
