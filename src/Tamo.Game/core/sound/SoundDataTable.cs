/*
 * Maps sound groups to the clip names that Create takes from the stored table. Add skips a null or
 * empty list, so an unlisted group yields null, and an entry from an earlier Create stays until
 * Clear.
 */
namespace Tamo;

/// <summary>The clip names of each sound group.</summary>
public sealed class SoundDataTable : IGameData
{
    private readonly Dictionary<eSoundType, List<string>> _datas = [];

    public bool Create(ISerializableData? data)
    {
        if (data is not SoundDataSerializable sound)
            return false;

        Add(eSoundType.BGM, sound.BGM);
        Add(eSoundType.SFX_INGAME, sound.SfxIngame);
        Add(eSoundType.SFX_UI, sound.SfxUI);
        Add(eSoundType.SFX_LOBBY, sound.SfxLobby);
        return true;
    }

    public List<string>? GetClipDataOrNull(eSoundType type) => _datas.GetValueOrDefault(type);

    public void Clear() => _datas.Clear();

    private void Add(eSoundType type, List<string>? names)
    {
        if (names is { Count: > 0 })
            _datas[type] = names;
    }
}
