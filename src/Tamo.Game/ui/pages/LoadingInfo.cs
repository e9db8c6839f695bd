namespace Tamo.Page;

/// <summary>A request to change the page.</summary>
public sealed class LoadingInfo(
    string pageName,
    string sceneName,
    float fadeInDuration,
    float fadeOutDuration,
    bool isAsync = false,
    bool isShowLoadingWidget = true,
    Action<float>? loadingProgressAction = null,
    Action<ePageTransitionErrorCode>? onActionCompleted = null)
{
    public string PageName { get; set; } = pageName;

    /// <summary>The scene to load first; empty to stay in the current one.</summary>
    public string SceneName { get; set; } = sceneName;

    /// <summary>Seconds that the curtain takes to appear.</summary>
    public float FadeInDuration { get; set; } = fadeInDuration;

    /// <summary>Seconds that the curtain takes to vanish.</summary>
    public float FadeOutDuration { get; set; } = fadeOutDuration;

    /// <summary>Gives the curtain one more frame before the change begins.</summary>
    public bool IsAsync { get; set; } = isAsync;

    /// <summary>Whether the curtain covers the change.</summary>
    public bool IsShowLoadingWidget { get; set; } = isShowLoadingWidget;

    /// <summary>Not called: a change has no progress to report.</summary>
    public Action<float>? LoadingProgressAction { get; set; } = loadingProgressAction;

    /// <summary>Called once at the end, unless the request was dropped.</summary>
    public Action<ePageTransitionErrorCode>? OnActionCompleted { get; set; } = onActionCompleted;

    public override string ToString() => StringUtil.Format(
        "PageName : {0}, SceneName : {1}, FadeInDuration : {2}, FadeOutDuration : {3}, IsShowLoadingWidget : {4}",
        PageName, SceneName, FadeInDuration, FadeOutDuration, IsShowLoadingWidget);
}
