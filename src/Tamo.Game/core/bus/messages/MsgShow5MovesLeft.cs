/// <summary>Five moves remain.</summary>
public sealed class MsgShow5MovesLeft() : WidgetBroadcast(eBroadcastCode.Show5MovesLeft);
