namespace Tamo.TableData;

/// <summary>A reward for watching a video.</summary>
public struct AdsItem
{
    public int id;
    public string? adsType;
    public string? refType;
    public int refId;
    public int refCount;
}
