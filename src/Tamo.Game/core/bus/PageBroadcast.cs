namespace Tamo.BroadCast;

/// <summary>Base of the messages about pages.</summary>
public abstract class PageBroadcast(eBroadcastCode code) : BroadcastBase(code);
