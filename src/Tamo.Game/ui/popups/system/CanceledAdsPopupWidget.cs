namespace Tamo;

/// <summary>Says that a video was closed too early to earn its reward.</summary>
public sealed class CanceledAdsPopupWidget : WidgetBase
{
    public required UIModuleButton _closeButton;
    public required UIModuleButton _okButton;

    private RewardCallback? _callback;

    public void SetCallback(RewardCallback? callback) => _callback = callback;

    public void onClickClose()
    {
        _callback?.Invoke(null);
        Hide(0);
    }

    protected override void OnEnter()
    {
        _okButton.Set(onClickClose);
        _closeButton.Set(onClickClose);
    }
}
