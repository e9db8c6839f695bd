/*
 * Writes the calls of three services to one shared AnalyticsLog, told apart by the service name
 * that starts each entry. Logging doesn't wait for Initialize, which only answers through the
 * overlay on the next frame.
 */
namespace Tamo.StandIns;

/// <summary>Stands in for all three analytics services by writing their calls to the log.</summary>
internal sealed class LoggedAnalytics(AnalyticsLog log, Overlay overlay) : IFacebookService, IFirebaseService, IBrazeService
{
    private const string Facebook = "facebook";
    private const string Firebase = "firebase";
    private const string Braze = "braze";

    public bool IsInitialized { get; private set; }

    /// <summary>Nobody signs in here.</summary>
    public string? AccessToken => null;

    /// <summary>
    /// Made anew for each instance and not stored, so it doesn't last from run to run.
    /// </summary>
    public string InstallTrackingId { get; } = Guid.NewGuid().ToString();

    /// <summary>
    /// IsInitialized is set before done runs, so that the callback already finds it true.
    /// </summary>
    public void Initialize(Action done, Action<bool> gameShownChanged) => overlay.Later(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => log.Append(Facebook, "activate");

    public void LogAppEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters) =>
        log.Append(Facebook, "event", name, parameters);

    /// <summary>
    /// The pairs are rebuilt because KeyValuePair is a struct, and a sequence of string pairs can't
    /// be passed as one of object pairs.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        log.Append(Firebase, "event", name, parameters.Select(pair => Pair(pair.Key, pair.Value)));

    public void ChangeUser(string userId) => log.Append(Braze, "user", userId);

    public void LogPurchase(string productId, string currencyCode, decimal price) =>
        log.Append(Braze, "purchase", productId, Pair("currency", currencyCode), Pair("price", price));

    public void LogCustomEvent(string name, IEnumerable<KeyValuePair<string, object>> properties) =>
        log.Append(Braze, "event", name, properties);

    public void SetCustomUserAttribute(string key, object value) => log.Append(Braze, "attribute", key, Pair("value", value));

    private static KeyValuePair<string, object> Pair(string key, object value) => new(key, value);
}
