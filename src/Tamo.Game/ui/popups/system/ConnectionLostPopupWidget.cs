namespace Tamo;

/// <summary>Says that the server can't be reached. However it is closed, the waiting request is answered with that.</summary>
public sealed class ConnectionLostPopupWidget : WidgetBase
{
    public required UIModuleButton _okButton;

    private OnNetResultDelegate? _resultCallback;

    public void SetCallback(OnNetResultDelegate? result) => _resultCallback = result;

    public override void Hide(float deactiveTime = 0)
    {
        // The callback comes last: if it retries while still offline, it shows this popup again. It is taken first, so
        // that a second press while the popup is on its way out can't answer the request twice.
        var callback = _resultCallback;
        _resultCallback = null;
        base.Hide(deactiveTime);
        callback?.Invoke(eStatusCode.LostConnect, []);
    }

    protected override void OnEnter() => _okButton.Set(() => Hide(0));
}
