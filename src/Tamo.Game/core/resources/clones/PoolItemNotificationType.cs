namespace Tamo.Lib.Pool;

/// <summary>How a clone hears of being taken and returned. The platform has no named messages, so only the interface tells.</summary>
public enum PoolItemNotificationType
{
    None,
    Interface,
    SendMessage,
    BroadcastMessage,
}
