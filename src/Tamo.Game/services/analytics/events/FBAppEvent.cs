/*
 * Builds the parameters that analytics events share and gives derived events the helpers to add
 * their own. The constructor fills the common keys, so they come first; a derived event's Set
 * method then writes to the same dictionary, where a second write to a key changes its value but
 * not its place. Params exposes that dictionary to the delivery code, and Dispose empties it.
 */
using System.Globalization;

namespace Tamo.Game.AppEvent;

/// <summary>
/// An analytics event: made, filled, delivered and disposed. Reports rely on the spelling and order of its keys.
/// </summary>
public abstract class FBAppEvent : IDisposable
{
    protected const string TimeKey = "PLAYER_TIME_UTC";

    protected readonly OrderedDictionary<string, object> _params = [];
    protected readonly UserData _userData = Global.UserMgr.User;

    protected FBAppEvent()
    {
        _params["PLAYER_UID"] = _userData.id;
        _params["APP_VERSION"] = ProjectVersion.AppVersion;
        _params["DEVICE_ID"] = Device.Id;
        _params[TimeKey] = ToText(Time.UtcNow);
        _params["PLATFORM"] = GetPlatform();
    }

    public abstract string LogName { get; }

    /// <summary>
    /// The live dictionary, not a copy: it is empty after Dispose.
    /// </summary>
    public IReadOnlyDictionary<string, object> Params => _params;

    /// <summary>
    /// AOS is the fallback, so a desktop system reports it too.
    /// </summary>
    public static string GetPlatform() => OperatingSystem.IsIOS() ? "IOS" : OperatingSystem.IsBrowser() ? "FB_CANVAS" : "AOS";

    public static string ConvertBoolToString(bool value) => value ? "YES" : "NO";

    /// <summary>A parameter's value as text, the same in every culture.</summary>
    public static string ToText(object value) => value is DateTime time
        ? time.ToString("u", CultureInfo.InvariantCulture)
        : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public virtual void Dispose() => _params.Clear();

    public virtual void Initlize() { }

    protected static T Captured<T>() where T : FBAppEventData => Global.AppEventDataMgr.GetData<T>();

    /// <summary>
    /// A value with no named member gives empty text.
    /// </summary>
    protected static string NameOf<T>(T value) where T : struct, Enum => Enum.GetName(value) ?? "";

    protected static string OrNullText(string? text) => string.IsNullOrEmpty(text) ? FBAppEventData.NullText : text;

    /// <summary>
    /// The prefix goes straight before each key: B4_ gives B4_ITEM1, and an empty one gives ITEM1.
    /// </summary>
    protected void AddItems(string prefix, Holdings holdings)
    {
        _params[prefix + "ITEM1"] = holdings.Item1;
        _params[prefix + "ITEM2"] = holdings.Item2;
        _params[prefix + "BOOSTER1"] = holdings.Booster1;
        _params[prefix + "BOOSTER2"] = holdings.Booster2;
        _params[prefix + "BOOSTER3"] = holdings.Booster3;
    }

    protected void AddHoldings(string prefix, Holdings holdings)
    {
        AddItems(prefix, holdings);
        _params[prefix + "LIVES"] = holdings.Lives;
        _params[prefix + "JEWELS"] = holdings.Jewels;
    }
}
