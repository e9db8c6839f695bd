namespace Tamo;

// The small menu for music, sound and giving up. The engine ignores the board while it is open.
public sealed partial class IngameWidget
{
    public required UIModuleButton _settingButton;
    public required SceneObject _settingMenuPanel;
    public required Toggle _bgmToggle;
    public required Toggle _sfxToggle;
    public required UIModuleButton _quitButton;

    public bool ShowSettingMenu => _settingMenuPanel.IsActive;

    private static bool IsLevelEnding => Engine?.EnumEngineState
        is E_EngineState.WAITFORSTABLETOSTARTFINALE or E_EngineState.PREFINALE or E_EngineState.FINALE or E_EngineState.END;

    public void SettingMenu() => clickSettingMenu();

    public void clickSettingMenu()
    {
        // A menu that was opened while the last move still ran must be able to close, or it would hold the input for good.
        if (ShowSettingMenu || !IsLevelEnding)
            SetSettingMenuOpen(!ShowSettingMenu);
    }

    private void BindSettingMenu()
    {
        _settingButton.Set(clickSettingMenu);
        _quitButton.Set(quitBtn);
        _bgmToggle.AddOnChange(bgmToggle);
        _sfxToggle.AddOnChange(sfxToggle);
    }

    private void SetSettingMenuOpen(bool open)
    {
        _settingMenuPanel.IsActive = open;
        Engine?.SetShowSetting(open);
    }

    private static void bgmToggle(bool on) => Player.Options.SetBGM(on);

    private static void sfxToggle(bool on) => Player.Options.SetSFX(on);

    private void quitBtn()
    {
        if (Global.WidgetMgr.FindWidget(Constants.GIVEUP_POPUP_WIDGET_NAME) is not { IsActive: false } giveUp)
            return;
        giveUp.Show();
        SetSettingMenuOpen(false);
    }
}
