namespace Tamo.TableData;

/// <summary>A row of the jewel shop.</summary>
public struct IAPGoods
{
    public int id;

    /// <summary>Which picture the row shows, counted from 1.</summary>
    public int productGrade;

    public string? refType;
    public string? valueMark;
    public int refId;
    public int refCount;

    /// <summary>The id of the <see cref="IAP"/> that is bought.</summary>
    public int iapId;
}
