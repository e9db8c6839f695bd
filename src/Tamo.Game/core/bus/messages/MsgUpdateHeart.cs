/// <summary>The player has gained lives.</summary>
public sealed class MsgUpdateHeart(uint heart) : WidgetBroadcast(eBroadcastCode.UpdateHeartCode)
{
    public uint Heart { get; } = heart;
}
