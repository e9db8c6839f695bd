namespace Tamo.Manager;

/// <summary>The folder that an asset is loaded from.</summary>
public enum ePath
{
    Prefab,
    Widget,
    Sprite,
    Texture,
    Audio,
    TextAsset,
    SRIngamePrefab,
    LevelDatas,
    IngamePrefab,
    Max,
}
