/// <summary>Few moves remain, so a video for more may be offered.</summary>
public sealed class MsgShowAds() : WidgetBroadcast(eBroadcastCode.ShowAds);
