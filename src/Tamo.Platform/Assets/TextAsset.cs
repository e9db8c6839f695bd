/*
 * The text of a .json asset, which AssetStore reads whole and unparsed.
 */
namespace Tamo.Platform;

public sealed class TextAsset(string path, string text) : Asset(path)
{
    public string Text => text;
}
