namespace Tamo.Manager;

/// <summary>The kinds of asset, each with a cache of its own.</summary>
public enum eResourceType
{
    Prefab,
    Widget,
    Sprite,
    Texture,
    Audio,
    TextAsset,
    Lobby,
    Max,
}
