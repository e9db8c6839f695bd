namespace Tamo;

/// <summary>The silent curtain over page changes and waits for the server, with a view for each occasion.</summary>
public sealed class LoadingPopupWidget : WidgetBase
{
    private static readonly string[] TipNames = ["Tip_Rocket", "Tip_Bomb", "Tip_Color", "Tip_Apple"];

    private SceneObject? _splashToTitle;
    private SceneObject? _titleToLobby;
    private SceneObject? _toIngame;
    private SceneObject? _common;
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
    }

    public void ShowCommonLoading() => _common?.IsActive = true;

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
        HideAll();
    }

    private static Routine OneFrame()
    {
        yield return Wait.NextFrame;
    }
}
