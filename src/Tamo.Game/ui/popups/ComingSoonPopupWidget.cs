/*
 * Both buttons go through ClosePopup, which runs the stored callback and then hides; the clear
 * popup uses that callback to lead back to the lobby.
 */
namespace Tamo;

/// <summary>Names the next episode to a player who has cleared every level.</summary>
public sealed class ComingSoonPopupWidget : WidgetBase
{
    public required UIModuleButton _okButton;
    public required UIModuleButton _popupCloseButton;
    public required LocalizationText _txtStageInfo;

    private Action? _closeCallback;

    public void SetCloseCallback(Action? callback) => _closeCallback = callback;

    /// <summary>
    /// A plain Hide skips the callback, so a close that must lead onward has to come through here.
    /// </summary>
    public void ClosePopup()
    {
        _closeCallback?.Invoke();
        Hide();
    }

    protected override void OnEnter()
    {
        _okButton.Set(ClosePopup);
        _popupCloseButton.Set(ClosePopup);
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _txtStageInfo.SetTextKey("string_stage_info", Player.Episode);
    }
}
