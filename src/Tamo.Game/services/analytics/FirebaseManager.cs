namespace Tamo.Manager;

/// <summary>Forwards analytics events to Firebase, with every value as text.</summary>
public sealed class FirebaseManager : GlobalManagerBase<FirebaseManagerSetting>
{
    /// <summary>Events need no sign-in, so nothing sets this or the two below.</summary>
    public bool IsAuth { get; private set; }

    public string? FirebaseUserId { get; private set; }
    public string? FirebaseUserName { get; private set; }

    /// <summary>Offline, the event is dropped.</summary>
    public void LogAppEvent(string logName, IReadOnlyDictionary<string, object> values)
    {
        if (!Global.NetMgr.IsConnected)
            return;

        var parameters = values.Select(pair => KeyValuePair.Create(pair.Key, FBAppEvent.ToText(pair.Value)));
        World.Current.Service<IFirebaseService>().LogEvent(logName, [.. parameters]);
    }

    /// <summary>Events need no sign-in, so there is nothing to do.</summary>
    public void LogInAnonymity() { }
}
