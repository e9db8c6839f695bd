/// <summary>The offer of a video for moves is over.</summary>
public sealed class MsgHideAds() : WidgetBroadcast(eBroadcastCode.HideAds);
