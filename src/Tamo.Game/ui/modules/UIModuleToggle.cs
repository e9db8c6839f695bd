namespace Tamo.UIModule;

/// <summary>Gives the toggle on its object one action and a click sound.</summary>
public sealed class UIModuleToggle : Component, IUIModule
{
    private bool _isSetListener;

    public Toggle? Toggle { get => field ??= Object.Get<Toggle>(); set; }
    public eUIModuleSfxType SfxToggleClick { get; set; }

    /// <summary>Binds the action. Unlike a button, a toggle keeps its first one until that is removed.</summary>
    public void Set(Action<bool>? action)
    {
        if (_isSetListener || Toggle is not { } toggle)
            return;

        _isSetListener = true;
        toggle.Changed += isOn => OnClickAction(isOn, action);
    }

    public void Remove()
    {
        _isSetListener = false;
        Toggle?.RemoveAllListeners();
    }

    public void SetActive(bool active) => Toggle?.Object.IsActive = active;

    protected override void OnCopied() => _isSetListener = false;

    private void OnClickAction(bool isOn, Action<bool>? action)
    {
        if (action is null)
            return;
        Global.SoundMgr.PlayUISFX(SfxToggleClick.ToName());
        action(isOn);
    }
}
