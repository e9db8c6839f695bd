/*
 * Maps each asset folder kind to its path; the map is empty until InitPathInfo runs, which
 * ResourceManager calls at app start.
 */
namespace Tamo.Manager;

/// <summary>The folder of each kind of asset.</summary>
public sealed class ResourceManagerSetting : ManagerSettingBase
{
    private readonly Dictionary<ePath, string> _dicPath = [];

    public IReadOnlyDictionary<ePath, string> Paths => _dicPath;

    /// <summary>
    /// Assigns by key, so a second call overwrites the same entries instead of failing on
    /// duplicates.
    /// </summary>
    public void InitPathInfo()
    {
        _dicPath[ePath.Prefab] = "Prefabs";
        _dicPath[ePath.Widget] = "Prefabs/Widget";
        _dicPath[ePath.Sprite] = "Sprite";
        _dicPath[ePath.Texture] = "Texture";
        _dicPath[ePath.Audio] = "Audios";
        _dicPath[ePath.TextAsset] = "ExcelTableDatas";
        _dicPath[ePath.SRIngamePrefab] = "Prefabs/SR";
        _dicPath[ePath.LevelDatas] = "LevelDatas";
        _dicPath[ePath.IngamePrefab] = "Prefabs/Ingame";
    }
}
