namespace Tamo.BroadCast;

/// <summary>Base of the messages about the running level.</summary>
public abstract class GameBroadcast(eBroadcastCode code) : BroadcastBase(code);
