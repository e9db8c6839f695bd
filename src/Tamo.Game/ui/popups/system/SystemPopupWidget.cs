namespace Tamo;

/// <summary>The system dialog: a titled message with a button that answers true and, perhaps, one that answers false.</summary>
public sealed class SystemPopupWidget : WidgetBase
{
    private const string CancelKey = "string_btn_cancel";

    private UIModuleButton? _btnQuit;
    private UIModuleButton? _btnCancel;
    private LocalizationText? _textQuit;
    private LocalizationText? _textCancel;
    private LocalizationText? _title;
    private LocalizationText? _msg;
    private eSystemPopupType _systemPopupType;
    private Action<bool>? _completed;
    private bool _backKeyCancels;

    public void SetDialog(
        string title, string message, string? textButton, eSystemPopupType systemPopupType, Action<bool>? completed,
        string? cancelButton = null, bool backKeyCancels = false, object?[]? messageArgs = null)
    {
        _title?.SetTextKey(title);
        _msg?.SetTextKey(message, messageArgs);
        _systemPopupType = systemPopupType;
        _completed = completed;
        _backKeyCancels = backKeyCancels;

        _btnQuit?.SetActive(true);
        _textQuit?.SetTextKey(string.IsNullOrEmpty(textButton) ? DefaultButtonKey(systemPopupType) : textButton);
        _btnCancel?.SetActive(systemPopupType == eSystemPopupType.OKAndCancel);
        _textCancel?.SetTextKey(cancelButton ?? CancelKey);
    }

    public void OnClickQuit() => Answer(true);

    public void OnClickCancel() => Answer(false);

    /// <summary>Like a phone's own dialogs, it waits for its buttons, unless it was shown to take the key as its cancel.</summary>
    public void OnBackKey()
    {
        if (_backKeyCancels)
            OnClickCancel();
    }

    protected override void OnEnter() => InitUIModule();

    protected override void HideWidget() { }

    private void InitUIModule()
    {
        var popup = Object.FindTransform("Canvas/Popup");
        _btnQuit = popup.FindUIModuleButton("Btn_group/btn_red");
        _btnQuit?.Set(OnClickQuit);
        _textQuit = _btnQuit?.Object.FindLocalizationText("txt_quit");
        _btnCancel = popup.FindUIModuleButton("Btn_group/btn_green");
        _btnCancel?.Set(OnClickCancel);
        _textCancel = _btnCancel?.Object.FindLocalizationText("txt_cancel");
        _title = popup.FindLocalizationText("txt_Title");
        _msg = popup.FindLocalizationText("txt_msg");
    }

    private static string DefaultButtonKey(eSystemPopupType type) => type switch
    {
        eSystemPopupType.OKAndCancel => "string_btn_quit",
        eSystemPopupType.OKAndCancel_HideBottom => CancelKey,
        _ => "string_btn_ok",
    };

    // The dialog is gone before its answer runs, so that an answer may open the next dialog.
    private void Answer(bool answer)
    {
        var completed = _systemPopupType is eSystemPopupType.OK or eSystemPopupType.OKAndCancel ? _completed : null;
        _completed = null;
        Hide(0);
        completed?.Invoke(answer);
    }
}
