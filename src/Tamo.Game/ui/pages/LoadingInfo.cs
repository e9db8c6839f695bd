namespace Tamo.Page;

/// <summary>A request to change the page.</summary>
/// <param name="PageName">The next page.</param>
/// <param name="SceneName">The scene to load first; empty to stay in the current one.</param>
/// <param name="FadeInDuration">Seconds that the curtain takes to appear.</param>
/// <param name="FadeOutDuration">Seconds that the curtain takes to vanish.</param>
/// <param name="IsAsync">Gives the curtain one more frame before the change begins.</param>
/// <param name="IsShowLoadingWidget">Whether the curtain covers the change.</param>
/// <param name="LoadingProgressAction">Not called: a change has no progress to report.</param>
/// <param name="OnActionCompleted">Called once at the end, unless the request was dropped.</param>
public sealed record LoadingInfo(
    string PageName,
    string SceneName,
    float FadeInDuration,
    float FadeOutDuration,
    bool IsAsync = false,
    bool IsShowLoadingWidget = true,
    Action<float>? LoadingProgressAction = null,
    Action<ePageTransitionErrorCode>? OnActionCompleted = null)
{
    public override string ToString() => StringUtil.Format(
        "PageName : {0}, SceneName : {1}, FadeInDuration : {2}, FadeOutDuration : {3}, IsShowLoadingWidget : {4}",
        PageName, SceneName, FadeInDuration, FadeOutDuration, IsShowLoadingWidget);
}
