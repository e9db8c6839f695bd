namespace Tamo.TableData;

/// <summary>The table of video rewards as it is stored.</summary>
public sealed class AdsSerializable : ISerializableData
{
    public List<AdsItem>? data;
}
