/*
 * Passes the player's id, purchases, events and attributes to the Braze service, which is looked
 * up anew at each use. The id, events and attributes are sent only from a phone, while a purchase
 * is judged by its own data. The one state kept is whether the player has been set.
 */
using System.Globalization;

namespace Tamo.Manager;

/// <summary>Tells Braze who the player is, and what they buy and do.</summary>
public sealed class BrazeManager : GlobalManagerBase<BrazeManagerSetting>
{
    private bool _isInitialize;

    private static IBrazeService Braze => World.Current.Service<IBrazeService>();

    /// <summary>Only the first player of a run counts.</summary>
    public void SetCustomerUserID()
    {
        if (_isInitialize || !Device.IsPhone)
            return;

        var id = Global.UserMgr.User.id.ToString(CultureInfo.InvariantCulture);
        Log($"user : {id}, install : {Braze.InstallTrackingId}, platform : {Device.Kind}");
        Braze.ChangeUser(id);
        // Set last, so if ChangeUser() throws, a later call tries again.
        _isInitialize = true;
    }

    /// <summary>Records a purchase under the content id <paramref name="cid"/>; without one, nothing.</summary>
    public void IAPBrazeEvent(Purchase? purchase, string cid)
    {
        // The pattern fails on a null purchase, a null product and a null or empty currency code
        // alike. The price isn't checked, so 0 is logged too.
        if (purchase?.Product is { CurrencyCode.Length: > 0 } product && cid.Length > 0)
            Braze.LogPurchase(cid, product.CurrencyCode, product.Price);
    }

    /// <summary>
    /// Wraps the one value as a property, so it goes through the same phone check as larger events.
    /// </summary>
    public void SendBrazeAppEvent(string eventName, string key, int value) =>
        BrazeAppEvent(eventName, new Dictionary<string, object> { [key] = value });

    public void BrazeAppEvent(string eventName, IReadOnlyDictionary<string, object> properties)
    {
        if (Device.IsPhone)
            Braze.LogCustomEvent(eventName, properties);
    }

    public void BrazeUserAttribute(string keyName, int value) => SetAttribute(keyName, value);

    public void BrazeUserAttribute(string keyName, float value) => SetAttribute(keyName, value);

    public void BrazeUserAttribute(string keyName, string value) => SetAttribute(keyName, value);

    public void BrazeUserAttribute(string keyName, bool value) => SetAttribute(keyName, value);

    /// <summary>
    /// The overloads meet here to share one phone check. The value keeps its runtime type as an
    /// object, so an int arrives as an int and not as text.
    /// </summary>
    private static void SetAttribute(string keyName, object value)
    {
        if (Device.IsPhone)
            Braze.SetCustomUserAttribute(keyName, value);
    }
}
