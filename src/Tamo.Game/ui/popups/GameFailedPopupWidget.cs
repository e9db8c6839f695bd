namespace Tamo;

/// <summary>Says that the level is lost. However it is closed, the same level's start popup follows.</summary>
public sealed class GameFailedPopupWidget : WidgetBase
{
    public required LocalizationText _playLevelText;
    public required UIModuleButton _retryButton;
    public required UIModuleButton _popupCloseButton;

    public override void Hide(float deactiveTime = 0)
    {
        Global.SoundMgr.PlayMainBGM(eBGMType.INGAME_BGM, isLoop: true);
        base.Hide();
        Global.GameMgr.Init(Player.Level);
        Navigation.Open(Constants.GAME_START_POPUP_WIDGET_NAME);
        Global.GameMgr.SettingGameClear();
    }

    protected override void OnEnter()
    {
        _retryButton.Set(retryButton);
        _popupCloseButton.Set(closePopup);
    }

    // Both ways out lead to the same level's start popup.
    private void retryButton() => Hide();

    private void closePopup() => Hide();

    // The losing tune takes the place of the opening sound.
    protected override void ShowWidget()
    {
        Global.SoundMgr.PlayMainBGM(eBGMType.INGAME_BGM_LOSE, isLoop: false);
        _playLevelText.SetTextKey("string_level_count", Player.Level);
    }
}
