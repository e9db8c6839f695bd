namespace Tamo.BroadCast;

/// <summary>Base of the messages for the screens.</summary>
public abstract class WidgetBroadcast(eBroadcastCode code) : BroadcastBase(code);
