namespace Tamo.Widget;

/// <summary>The pictures of the sprite folder that the screens swap in. They are kept across page changes.</summary>
public sealed class SpriteRepository : PictureRepository
{
    public bool Remove(WidgetBase widget) => Remove(widget.UniqueName);

    protected override Sprite? Load(string path) =>
        Global.ResourceMgr.CreateSpriteResource(path, ePath.Sprite, dontDestroy: true)?.Sprite;
}
