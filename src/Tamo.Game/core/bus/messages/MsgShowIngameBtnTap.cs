/// <summary>The finale runs and can be skipped with a tap.</summary>
public sealed class MsgShowIngameBtnTap() : WidgetBroadcast(eBroadcastCode.ShowIngameBtnTap);
