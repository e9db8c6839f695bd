/// <summary>The item bar may be used, or no longer.</summary>
public sealed class MsgIngameItemEnable(bool enable) : WidgetBroadcast(eBroadcastCode.IngameItemEnable)
{
    public bool Enable { get; } = enable;
}
