using System.Globalization;

namespace Tamo.Game.AppEvent;

/// <summary>Values captured now for an event that is sent later.</summary>
public abstract class FBAppEventData : IDisposable
{
    /// <summary>How "none" is reported.</summary>
    public const string NullText = "NULL";

    public virtual void Dispose() { }

    public virtual void Initlize() { }

    protected static string SecondsSince(DateTime start) =>
        (Time.UtcNow - start).TotalSeconds.ToString("F0", CultureInfo.InvariantCulture);
}
