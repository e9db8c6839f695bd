namespace Tamo.Lib.Pool;

/// <summary>How a clone hears of takes and returns. The platform has no named messages, so only the interface tells.</summary>
public enum PoolItemNotificationType
{
    None,
    Interface,
    SendMessage,
    BroadcastMessage,
}
