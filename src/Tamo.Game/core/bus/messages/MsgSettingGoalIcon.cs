/// <summary>A level starts, and its goals are known.</summary>
public sealed class MsgSettingGoalIcon() : WidgetBroadcast(eBroadcastCode.SettingGoalIcon);
