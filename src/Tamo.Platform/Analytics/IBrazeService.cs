namespace Tamo.Platform;

/// <summary>A profile of the player: who they are, what they bought and did.</summary>
public interface IBrazeService
{
    string InstallTrackingId { get; }

    void ChangeUser(string userId);

    void LogPurchase(string productId, string currencyCode, decimal price);

    void LogCustomEvent(string name, IEnumerable<KeyValuePair<string, object>> properties);

    /// <summary>The value is a number, a text or a flag.</summary>
    void SetCustomUserAttribute(string key, object value);
}
