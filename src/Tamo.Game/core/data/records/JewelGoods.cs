namespace Tamo.TableData;

/// <summary>Something that jewels buy.</summary>
public struct JewelGoods
{
    public int id;
    public string? refType;

    /// <summary>The item that is bought.</summary>
    public int refId;

    public int refCount;
    public int jewelPrice;
}
