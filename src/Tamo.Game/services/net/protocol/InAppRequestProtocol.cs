/*
 * Carries a store receipt to the game server, both whole and split into its purchase data and
 * signature.
 */
namespace Tamo;

/// <summary>Hands in a store receipt.</summary>
public sealed class InAppRequestProtocol : RequestProtocol
{
    public string deviceType = "";
    public string deviceId = "";
    public string purchaseData = "";
    public string signature = "";
    /// <summary>
    /// PurchaseComplate finds the pending purchase by an exact match on this text, so it must stay
    /// as the store gave it.
    /// </summary>
    public string receipt = "";
    public string currencyCode = "";
    public string currencyPrice = "";

    public void DeviceType(string value) => deviceType = value;

    public void DeviceID(string value) => deviceId = value;

    public void PurchaseData(string value) => purchaseData = value;

    public void Signature(string value) => signature = value;

    public void Receipt(string value) => receipt = value;

    public void CurrencyCode(string value) => currencyCode = value;

    public void CurrencyPrice(string value) => currencyPrice = value;
}
