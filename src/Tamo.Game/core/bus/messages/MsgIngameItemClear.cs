/// <summary>The level was torn down, so the item bar starts afresh.</summary>
public sealed class MsgIngameItemClear() : WidgetBroadcast(eBroadcastCode.IngameItemClear);
