/// <summary>The number of moves left has changed.</summary>
public sealed class MsgIngameMoveCnt(int cnt) : WidgetBroadcast(eBroadcastCode.IngameMoveCnt)
{
    public int Cnt { get; } = cnt;
}
