namespace Tamo;

/// <summary>
/// The silent curtain over page changes and waits for the server, with a view for each occasion. A long wait for the
/// server says on it what it is waiting for.
/// </summary>
public sealed class LoadingPopupWidget : WidgetBase
{
    private static readonly string[] TipNames = ["Tip_Rocket", "Tip_Bomb", "Tip_Color", "Tip_Apple"];

    private SceneObject? _splashToTitle;
    private SceneObject? _titleToLobby;
    private SceneObject? _toIngame;
    private SceneObject? _common;
    private SceneObject? _words;
    private LocalizationText? _wordsText;
    private List<SceneObject> _ingameObj = [];

    /// <summary>Chooses the view of a page change, by the page that is left.</summary>
    public void SetLoadingType(string currentPageName, string nextPageName)
    {
        HideAll();
        if (string.IsNullOrEmpty(currentPageName))
            return;

        if (currentPageName.Contains(Constants.SPLASH_PAGE_NAME))
        {
            _splashToTitle?.IsActive = true;
        }
        else if (currentPageName.Contains(Constants.TITLE_PAGE_NAME))
        {
            _titleToLobby?.IsActive = true;
        }
        else
        {
            ChangeRandomIngameView();
            _toIngame?.IsActive = true;
        }
    }

    public void SetLoadingType(eLoadingType type)
    {
        HideAll();
        if (type == eLoadingType.COMMON)
            ShowCommonLoading();
    }

    public void HideAll()
    {
        foreach (var view in new[] { _splashToTitle, _titleToLobby, _toIngame, _common })
            view?.IsActive = false;
        _words?.IsActive = false;
    }

    public void ShowCommonLoading() => _common?.IsActive = true;

    /// <summary>Says, over the common view, what the wait is for; the key is a text of the language table.</summary>
    public void SayWaitingFor(string key)
    {
        if (_words is null || _wordsText is null || _common is not { IsActive: true })
            return;
        _wordsText.SetTextKey(key);
        _words.IsActive = true;
    }

    /// <summary>The language key of what the curtain says the wait is for; null while it says nothing.</summary>
    public string? SaysWaitingFor => _words is { IsActiveInHierarchy: true } ? _wordsText?.TextKey : null;

    public void ChangeRandomIngameView()
    {
        var chosen = (int)Rng.LooksRange(0, TipNames.Length);
        foreach (var (index, tip) in _ingameObj.Index())
            tip.IsActive = index == chosen;
    }

    public Routine ShowMoveStage(float duration) => OneFrame();

    public Routine ShowCurtainCall() => OneFrame();

    public Routine HideCurtainCall() => OneFrame();

    protected override void OnEnter() => InitUIModule();

    protected override void ShowWidget() { }

    protected override void HideWidget() { }

    private void InitUIModule()
    {
        var canvas = Object.FindTransform("Canvas");
        _splashToTitle = canvas.FindGameObject("SplashToTitle");
        _titleToLobby = canvas.FindGameObject("TitleLoading");
        _toIngame = canvas.FindGameObject("TipObject");
        _ingameObj = [.. TipNames.Select(name => _toIngame.FindGameObject(name)).OfType<SceneObject>()];
        _common = canvas.FindGameObject("Common");
        _words = _common.FindGameObject("Words");
        _wordsText = _words?.GetInChildren<LocalizationText>(includeInactive: true);
        HideAll();
    }

    private static Routine OneFrame()
    {
        yield return Wait.NextFrame;
    }
}
