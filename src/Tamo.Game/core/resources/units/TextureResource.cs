namespace Tamo.Resource.Unit;

/// <summary>A loaded texture. The platform has one kind of picture, so that is a sprite too.</summary>
public sealed class TextureResource(Asset asset) : IResource(asset)
{
    public Sprite? GameTexture { get; private set; }

    public override eResourceType Type => eResourceType.Texture;

    protected override bool InitUpdate()
    {
        GameTexture = (Sprite?)ResourceData;
        return true;
    }

    protected override void UnLoad() => GameTexture = null;
}
