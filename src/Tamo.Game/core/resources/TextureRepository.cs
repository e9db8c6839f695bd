namespace Tamo.Manager;

/// <summary>The pictures of the texture folder.</summary>
public sealed class TextureRepository(ResourceManager resources) : PictureRepository
{
    protected override Sprite? Load(string path) => resources.CreateTextureResource(path, ePath.Texture)?.GameTexture;
}
