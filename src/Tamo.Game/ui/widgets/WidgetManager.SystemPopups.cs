namespace Tamo.Manager;

// Page changes and waits for the server share the one curtain.
public sealed partial class WidgetManager
{
    // Slow enough that a quick answer comes before anything is seen.
    private const float WaitFadeIn = 1;

    public bool IsLoadingWidgetShown => LoadedCurtain is { IsActive: true };

    private LoadingPopupWidget? LoadedCurtain => FindWidget<LoadingPopupWidget>(Constants.LOADING_POPUP_WIDGET_NAME);
    private LoadingPopupWidget? Curtain => FindOrCreate<LoadingPopupWidget>(Constants.LOADING_POPUP_WIDGET_NAME);

    public void ShowLoadingWidget(float activeTime, string currentPageName, string nextPageName)
    {
        if (Curtain is not { } curtain)
            return;
        curtain.SetLoadingType(currentPageName, nextPageName);
        curtain.Show(activeTime);
    }

    public Routine ShowLoadingWidgetAsync(float activeTime, string currentPageName, string nextPageName)
    {
        ShowLoadingWidget(activeTime, currentPageName, nextPageName);
        if (LoadedCurtain is { } curtain)
            yield return Wait.For(curtain.ShowCurtainCall());
    }

    public void HideLoadingWidget(float deactiveTime) => LoadedCurtain?.Hide(deactiveTime);

    /// <summary>Waits for the curtain's closing act. The curtain itself stays until <see cref="HideLoadingWidget"/>.</summary>
    public Routine HideLoadingWidgetAsync(float deactiveTime)
    {
        if (LoadedCurtain is { } curtain)
            yield return Wait.For(curtain.HideCurtainCall());
    }

    /// <summary>Blocks the screen from now on, although the curtain fades in slowly.</summary>
    public void ShowWaitNetwork()
    {
        if (Curtain is not { IsActive: false } curtain)
            return;
        curtain.SetLoadingType(eLoadingType.COMMON);
        curtain.Show(WaitFadeIn);
    }

    public void HideWaitNetwork()
    {
        if (IsLoadingWidgetShown)
            HideLoadingWidget(0);
    }

    public Routine ShowMoveStage<T>(Action<T>? complate, T type)
    {
        if (Curtain is { } curtain)
        {
            curtain.SetLoadingType(eLoadingType.MOVE_STAGE);
            curtain.Show();
            yield return Wait.For(curtain.ShowMoveStage(0));
        }

        complate?.Invoke(type);
    }

    /// <summary>Shows a dialog whose texts are given as keys. While one is open another is dropped, and never answered.</summary>
    /// <param name="backKeyCancels">
    /// The back key answers as the cancel button does. A dialog shown without it ignores the key, and waits for its buttons.
    /// </param>
    public void ShowSystemPopup(
        eSystemPopupType systemPopupType, string title, string message, string? textButton = null, Action<bool>? completed = null,
        string? cancelButton = null, bool backKeyCancels = false, object?[]? messageArgs = null)
    {
        if (FindOrCreate<SystemPopupWidget>(Constants.SYSTEM_POPUP_WIDGET_NAME) is not { IsActive: false } dialog)
            return;
        dialog.SetDialog(title, message, textButton, systemPopupType, completed, cancelButton, backKeyCancels, messageArgs);
        dialog.Show();
    }

    /// <summary>When the popup is open already, the newer callback replaces the older.</summary>
    public void ShowConnectionLostPopup(OnNetResultDelegate? result)
    {
        var popup = FindOrCreate<ConnectionLostPopupWidget>(Constants.CONNECTION_LOST_POPUP_WIDGET_NAME);
        popup?.Show();
        popup?.SetCallback(result);
    }

    public void ShowAdsCancelPopup(RewardCallback? callbackFunc)
    {
        var popup = FindOrCreate<CanceledAdsPopupWidget>(Constants.CANCELED_ADS_WIDGET_NAME);
        popup?.Show();
        popup?.SetCallback(callbackFunc);
    }
}
