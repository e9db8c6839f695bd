/*
 * Wraps a button so that it holds one action at a time: Set drops the old listener and adds a new
 * one, and each click passes through OnclickAction, which plays the sound before the action.
 */
namespace Tamo.UIModule;

/// <summary>Gives the button on its object one action and a click sound.</summary>
public sealed class UIModuleButton : Component, IUIModule
{
    private bool _isSetListener;
    private bool _isclickeventprocessing;

    public Button? Button { get => field ??= Object.Get<Button>(); set; }
    public eUIModuleSfxType SfxButtonClick { get; set; }

    /// <summary>Binds the action, in place of the one before.</summary>
    public void Set(Action? action)
    {
        _isclickeventprocessing = false;
        if (_isSetListener)
            Remove();
        if (Button is not { } button)
            return;

        _isSetListener = true;
        button.Clicked += () => OnclickAction(action);
    }

    public void Remove()
    {
        _isSetListener = false;
        // Clears all click listeners of the button, including any added outside this module.
        Button.RemoveAllOnClick();
    }

    public void SetActive(bool active) => Button.SetActive(active);

    /// <summary>
    /// A copy starts as unbound, so its own Set decides what it does.
    /// </summary>
    protected override void OnCopied() => (_isSetListener, _isclickeventprocessing) = (false, false);

    private void OnclickAction(Action? action)
    {
        // Ignores a click raised while the action is still running. The finally block reopens the
        // button even when the action throws.
        if (_isclickeventprocessing || action is null)
            return;

        _isclickeventprocessing = true;
        try
        {
            Global.SoundMgr.PlayUISFX(SfxButtonClick.ToName());
            action();
        }
        finally
        {
            _isclickeventprocessing = false;
        }
    }
}
