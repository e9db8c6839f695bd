/// <summary>The finale can no longer be skipped.</summary>
public sealed class MsgHideIngameBtnTap() : WidgetBroadcast(eBroadcastCode.HideIngameBtnTap);
