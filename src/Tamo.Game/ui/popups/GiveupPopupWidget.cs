namespace Tamo;

/// <summary>Asks whether to abandon the running level, and if so reports it lost.</summary>
public sealed class GiveupPopupWidget : WidgetBase
{
    public required LocalizationText _playLevelText;
    public required UIModuleButton _quitButton;
    public required UIModuleButton _popupCloseButton;

    // The board runs on behind the popup. When the level is torn down meanwhile, there is nothing left to give up.
    public override void OnSubscribe(IBroadcast broadcast)
    {
        if (broadcast is MsgIngameItemClear)
            Hide();
    }

    protected override void OnEnter()
    {
        _quitButton.Set(GiveUp);
        _popupCloseButton.Set(() => Hide());
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _playLevelText.SetTextKey("string_level_count", Player.Level);
    }

    private void GiveUp()
    {
        if (Global.GameMgr.Setting.Engine?.TryGiveUp() == true)
            ReportFailure();
        Hide();
    }

    private static void ReportFailure()
    {
        Global.RequestGameEnd(false, 0, (_, _) => Navigation.Open(Constants.GAME_FAILED_POPUP_WIDGET_NAME));
        var record = ScreenEvents.LevelRecord;
        record.SetRemainMoveCount(GameState.Instance.CurrentMove);
        record.SetLvCompleteDateTime();
        record.SetPlayTime();
        ScreenEvents.SendLevelFinish(cleared: false, jewels: 0);
    }
}
