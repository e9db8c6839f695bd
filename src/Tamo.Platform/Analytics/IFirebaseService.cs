namespace Tamo.Platform;

/// <summary>Events whose parameters are all text.</summary>
public interface IFirebaseService
{
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}
