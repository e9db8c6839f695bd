/// <summary>The player's jewels have changed.</summary>
public sealed class MsgUpdateJewel(uint jewel) : WidgetBroadcast(eBroadcastCode.UpdateJewelCode)
{
    public uint Jewel { get; } = jewel;
}
