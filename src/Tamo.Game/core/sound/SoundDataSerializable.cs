namespace Tamo.TableData;

/// <summary>The sound table as it is stored: clip names by group, in the order of lookup.</summary>
public sealed class SoundDataSerializable : ISerializableData
{
    public List<string>? BGM;
    public List<string>? SfxIngame;
    public List<string>? SfxUI;
    public List<string>? SfxLobby;
}
