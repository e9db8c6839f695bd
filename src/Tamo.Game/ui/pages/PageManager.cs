/*
 * Runs a page change as one routine: Transition checks the request and starts ChangePage, which
 * raises the curtain, leaves the old page, loads a scene if one is named, enters the new page and
 * lifts the curtain. Leave comes before the scene load and Enter after it, so the old page cleans
 * up while its scene is still there. Pages are kept in a list and found again by name, and the
 * handle of the last routine tells whether a new request may start.
 */
namespace Tamo.Manager;

/// <summary>Owns the current page and changes it, one change at a time: a request made during a change is dropped.</summary>
public sealed class PageManager : GlobalManagerBase<PageManagerSetting>
{
    private readonly List<PageBase> _pages = [];
    private RoutineHandle? _transition;

    public PageBase? CurrentPage { get; set; }
    public string CurrentPageName { get; set; } = "";

    /// <summary>The scene that was active when the last scene load began.</summary>
    public string PriviousResourceName { get; set; } = "";

    /// <summary>The <see cref="PageBase.TypeName"/> of the page that was left last.</summary>
    public string PriviousPageTypeName { get; set; } = "";

    public bool IsChangingPage => _transition is { IsDone: false };

    public override void OnAppEnd()
    {
        _pages.Clear();
        base.OnAppEnd();
    }

    public override void OnEnter()
    {
        CurrentPageName = ePageType.SPLASH_PAGE.ToName();
        Transition(new LoadingInfo(CurrentPageName, sceneName: "", 0.5f, 0.3f, isShowLoadingWidget: false));
    }

    public override void OnUpdate(float dt) => CurrentPage?.OnUpdate(dt);

    public void Transition(PageTransition? data)
    {
        if (data is not null)
            Transition(data.Info);
    }

    /// <summary>Goes back to the page that was left last, if there is one.</summary>
    public void TransitionWithBackPage(
        float fadeInDuration, float fadeOutDuration, bool isAsync, bool showloading,
        Action<float>? loadingProgress, Action<ePageTransitionErrorCode>? completed)
    {
        if (PriviousPageTypeName == "")
            return;
        // The type name stands in for a page name: a page that was entered is in the cache, so
        // FindPage matches it by its full name and CreatePage isn't needed.
        Transition(new LoadingInfo(
            PriviousPageTypeName, PriviousResourceName, fadeInDuration, fadeOutDuration, isAsync, showloading,
            loadingProgress, completed));
    }

    /// <summary>The first cached page whose type name contains the key, in any letter case.</summary>
    public PageBase? FindPage(string key) => _pages.Find(page => page.TypeName.Contains(key, StringComparison.OrdinalIgnoreCase));

    public void AddPage(PageBase? page)
    {
        if (page is not null)
            _pages.Add(page);
    }

    private void Transition(LoadingInfo info)
    {
        if (IsChangingPage)
            return;
        // A scene that is already active isn't loaded again: the emptied name makes ChangePage
        // skip the load and Leave skip OnPageExit.
        if (SceneAssist.IsActiveScene(info.SceneName))
            info.SceneName = "";

        var hasReported = false;
        _transition = Setting.StartRoutine(ChangePage(info, Report), onError: _ =>
        {
            // An error ends the routine before it can lift the curtain, so the curtain is taken
            // away here, without a fade.
            Global.Instance.UnlockBackKey();
            Global.WidgetMgr.HideLoadingWidget(0);
            Report(ePageTransitionErrorCode.Failure);
        });

        // The error may have come from the completion callback itself.
        void Report(ePageTransitionErrorCode result)
        {
            if (hasReported)
                return;
            // Set before the call, so that a callback that throws on Success isn't called a second
            // time with Failure.
            hasReported = true;
            info.OnActionCompleted?.Invoke(result);
        }
    }

    private Routine ChangePage(LoadingInfo info, Action<ePageTransitionErrorCode> report)
    {
        var leftPageName = CurrentPage?.TypeName ?? "";
        if (info is { IsShowLoadingWidget: true, IsAsync: true })
            yield return Wait.For(Global.WidgetMgr.ShowLoadingWidgetAsync(info.FadeInDuration, leftPageName, info.PageName));
        else if (info.IsShowLoadingWidget)
            Global.WidgetMgr.ShowLoadingWidget(info.FadeInDuration, leftPageName, info.PageName);
        yield return Wait.EndOfFrame;

        var sceneLoad = !string.IsNullOrEmpty(info.SceneName);
        yield return CurrentPage is { } leaving ? Wait.For(Leave(leaving, sceneLoad)) : Wait.EndOfFrame;
        if (sceneLoad)
        {
            // Read before the load, which replaces the active scene.
            PriviousResourceName = SceneGraph.Current.ActiveSceneName;
            yield return Wait.For(Global.ResourceMgr.LoadSceneAsync(info.SceneName, SceneLoadMode.Single));
        }

        yield return Wait.For(Enter(info.PageName, sceneLoad));
        yield return Wait.EndOfFrame;

        if (info.IsShowLoadingWidget)
            Global.WidgetMgr.HideLoadingWidget(info.FadeOutDuration);
        // The routine is still running during this call, so a page change requested directly in
        // the callback is dropped.
        report(ePageTransitionErrorCode.Success);
    }

    private Routine Leave(PageBase page, bool sceneLoad)
    {
        PriviousPageTypeName = page.TypeName;
        page.OnFinalize();
        page.OnExit();
        if (sceneLoad)
            yield return Wait.For(Global.Instance.OnPageExit());
    }

    private Routine Enter(string pageName, bool sceneLoad)
    {
        // A cached page wins over a new one, so its fields keep their values from the last visit
        // until OnEnter resets them. A name that fits no page leaves CurrentPage null and
        // CurrentPageName as it was.
        CurrentPage = FindPage(pageName) ?? CreatePage(pageName);
        Global.Instance.OnPageEnter(pageName, sceneLoad);
        if (CurrentPage is not { } page)
            yield break;

        CurrentPageName = pageName;
        yield return Wait.For(page.OnEnter(0));
        page.OnInitialize();
    }

    private PageBase? CreatePage(string pageName)
    {
        PageBase? page = pageName switch
        {
            Constants.SPLASH_PAGE_NAME => new SplashPage(),
            Constants.TITLE_PAGE_NAME => new TitlePage(),
            Constants.LOBBY_PAGE_NAME => new LobbyPage(),
            Constants.INGAME_PAGE_NAME => new IngamePage(),
            _ => null,
        };
        AddPage(page);
        return page;
    }
}
