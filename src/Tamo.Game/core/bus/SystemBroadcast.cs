namespace Tamo.BroadCast;

/// <summary>Base of the messages about the app as a whole.</summary>
public abstract class SystemBroadcast(eBroadcastCode code) : BroadcastBase(code);
