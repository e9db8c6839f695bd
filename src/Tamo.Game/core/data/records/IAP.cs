namespace Tamo.TableData;

/// <summary>A product of the store.</summary>
public struct IAP
{
    public int id;
    public string? productId;

    /// <summary>Shown in dollars when the store names no price.</summary>
    public float aosPrice;

    public float iosPrice;
}
