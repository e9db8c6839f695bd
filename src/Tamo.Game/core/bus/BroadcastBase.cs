namespace Tamo.BroadCast;

/// <summary>A message whose category follows from its code.</summary>
public abstract class BroadcastBase(eBroadcastCode code) : IBroadcast
{
    public eBroadcastCode BroadcastType { get; } = code;

    public uint BroadcastCode => (uint)BroadcastType;

    public eBroadcastCategory MsgCategory => (eBroadcastCategory)(BroadcastCode >> 16);

    public bool IsMessage => false;
}
