namespace Tamo.Manager;

/// <summary>
/// A small record kept in the preferences as plain JSON under a key of its own, until what it stands for is settled.
/// It outlives a killed game and a change of the save key.
/// </summary>
public static class KeptRecord
{
    /// <returns>Null when none is kept, or what is kept can't be read.</returns>
    public static T? Find<T>(string key) where T : class
    {
        if (App.Preferences.Get(key) is not { Length: > 0 } json)
            return null;
        try
        {
            return Json.Read<T>(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    public static void Keep(string key, object record) => Store(key, Json.Write(record));

    public static void Forget(string key)
    {
        if (App.Preferences.Get(key).Length > 0)
            Store(key, "");
    }

    private static void Store(string key, string text)
    {
        App.Preferences.Set(key, text);
        App.Preferences.Save();
    }
}
