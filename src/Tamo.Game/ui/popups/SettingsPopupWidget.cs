/*
 * The toggles hand their changes straight to Player.Options, and each showing reads the options
 * back, so the popup keeps no copy of its own.
 */
namespace Tamo;

/// <summary>The lobby's settings: music, sound effects, the player's id, the version, and quitting the game.</summary>
public sealed class SettingsPopupWidget : WidgetBase
{
    public required UIModuleButton _closeButton;
    public required UIModuleToggle _bgmToggle;
    public required UIModuleToggle _SfxToggle;
    public required UIModuleButton _quitButton;
    public required LocalizationText _userIDText;
    public required LocalizationText _versionText;

    protected override void OnEnter()
    {
        _closeButton.Set(() => Hide());
        _quitButton.Set(Dialogs.AskToQuit);
        _bgmToggle.Set(Player.Options.SetBGM);
        _SfxToggle.Set(Player.Options.SetSFX);
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _userIDText.SetTextKey("string_userid", Global.UserMgr.User.id);
        _versionText.SetTextKey("string_ver", ProjectVersion.AppVersion);
        // The stored choice is put on the toggle through SetSilently, apart from the handler that
        // OnEnter bound for the player's own changes. A missing Toggle is passed over.
        _bgmToggle.Toggle?.SetSilently(Player.Options.OnBGM);
        _SfxToggle.Toggle?.SetSilently(Player.Options.OnSFX);
    }
}
