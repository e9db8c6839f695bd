using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamo.User;

/// <summary>A record saved in the preferences as enciphered JSON. A subclass's field names are the stored keys.</summary>
public abstract class UserBase : IUser
{
    public abstract eDataKeyType DataKey { get; }

    /// <summary>The record differs from what was last stored.</summary>
    [JsonIgnore]
    public bool IsValueChange { get; set; }

    /// <summary>A stored record was read over the fresh values when the record was made.</summary>
    [JsonIgnore]
    public bool IsLoaded { get; private set; }

    public virtual void Init(UserBase data) => GetData(data);

    public virtual void CreateData() => SetData(Json.Write(this));

    public virtual void OnUpdate()
    {
        if (IsValueChange)
            SetData(Json.Write(this));
    }

    public virtual void OnUpdateImmediately() => OnUpdate();

    /// <summary>Reads the stored record over <paramref name="data"/>. A damaged one leaves it as it is.</summary>
    public void GetData(UserBase data)
    {
        var key = DataKey.ToString();
        if (!App.Preferences.Has(key))
        {
            CreateData();
            return;
        }

        if (SecurityAsist.DecryptString(App.Preferences.Get(key)) is not { Length: > 0 } json)
            return;

        var fresh = Json.Write(data);
        try
        {
            Json.ReadInto(json, data);
            data.IsLoaded = true;
        }
        catch (JsonException)
        {
            // Some fields may have been read before the bad one.
            Json.ReadInto(fresh, data);
        }
    }

    /// <summary>Whether a stored value deciphers, under the current save key, to a record.</summary>
    public static bool IsReadable(string stored)
    {
        if (SecurityAsist.DecryptString(stored) is not { Length: > 0 } json)
            return false;
        try
        {
            return Json.ReadAny(json) is IDictionary<string, object?>;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public void SetData(string json)
    {
        IsValueChange = false;
        App.Preferences.Set(DataKey.ToString(), SecurityAsist.EncryptString(json));
        App.Preferences.Save();
    }

    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        IsValueChange = true;
    }
}
