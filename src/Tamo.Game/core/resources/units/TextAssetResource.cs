/*
 * Keeps the loaded data as a text asset from InitUpdate until UnLoad; null passes the cast, but
 * another type throws InvalidCastException.
 */
namespace Tamo.Resource.Unit;

/// <summary>A loaded table or level file.</summary>
public sealed class TextAssetResource(Asset asset) : IResource(asset)
{
    public TextAsset? TexObject { get; private set; }

    public override eResourceType Type => eResourceType.TextAsset;

    protected override bool InitUpdate()
    {
        TexObject = (TextAsset?)ResourceData;
        return true;
    }

    protected override void UnLoad() => TexObject = null;
}
