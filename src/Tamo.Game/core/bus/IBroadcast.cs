namespace Tamo.BroadCast;

/// <summary>A message on the bus.</summary>
public interface IBroadcast
{
    uint BroadcastCode { get; }

    eBroadcastCategory MsgCategory { get; }

    bool IsMessage { get; }
}
