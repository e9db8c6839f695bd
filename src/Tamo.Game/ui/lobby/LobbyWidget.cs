/*
 * Ties the lobby to the player's data. OnEnter binds the buttons, ShowWidget fills the counters
 * and draws the next level, and from then on messages update the jewels and lives while
 * OnFixedUpdate keeps the life countdown moving. ShowLevel also initialises the game manager with
 * the player's level, so calling it does more than redraw.
 */
namespace Tamo;

/// <summary>The screen between levels: the next level and its episode, lives, jewels and the way to the next gift.</summary>
public sealed class LobbyWidget : WidgetBase
{
    public const string FanPageSetting = "FanPageUrl";

    public required SceneObject _episodeImageContainer;
    public required UIModuleButton _gameStartButton;
    public required LocalizationText _gameStartText;
    public required UIModuleButton _lobbyOptionButton;
    public required UIModuleButton _fanPageLikeButton;
    public required LocalizationText _episodeText;
    public required LifeView _lifeView;
    public required JewelView _jewelView;
    public required BonusRewardView _bonusRewardView;

    public override void OnFixedUpdate(float dt) => _lifeView.TimeTicker();

    public override void OnSubscribe(IBroadcast broadcast)
    {
        if (broadcast is MsgUpdateJewel jewels)
            _jewelView.UpdateValue($"{jewels.Jewel}");
        else if (broadcast is MsgUpdateHeart lives)
            _lifeView.UpdateValue($"{lives.Heart}");
    }

    protected override void OnEnter()
    {
        _gameStartButton.Set(openGameStartPopup);
        _lobbyOptionButton.Set(openOptionPopup);

        // Read once here and captured by the click action, so a later change of the setting
        // reaches the button only when OnEnter runs again.
        var fanPage = App.Setting(FanPageSetting);
        _fanPageLikeButton.Set(() => App.OpenLink(fanPage));
        _fanPageLikeButton.SetActive(fanPage != "");
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _lifeView.Init();
        _jewelView.Init();
        ShowLevel();
        Global.AdsMgr.ShowBanner(AdPosition.Bottom);
    }

    protected override void HideWidget()
    {
        base.HideWidget();
        // Dispose only clears isInitialize. The add button keeps its action until the next Init
        // replaces it.
        _lifeView.Dispose();
        _jewelView.Dispose();
    }

    /// <summary>Draws the next level, its episode and the way to the gift.</summary>
    public void ShowLevel()
    {
        Global.GameMgr.Init(Player.Level);
        _bonusRewardView.Init();
        if (Player.HasClearedEveryLevel)
            _gameStartText.SetTextKey("stirng_btn_coming");
        else
            _gameStartText.SetTextKey("string_level_count", Player.Level);
        _episodeText.SetTextKey("string_stage_info", Player.Episode);
        // Episodes count from 1 but children from 0, and the images repeat: with 4 children,
        // episode 5 gives (5 - 1) % 4 = 0, the first image again.
        _episodeImageContainer.ShowOnlyChild((int)((Player.Episode - 1) % _episodeImageContainer.Children.Count));
    }

    private static void openGameStartPopup() => Navigation.OpenLevelStart();

    private static void openOptionPopup() => Navigation.Open(Constants.SETTING_POPUP_WIDGET_NAME);
}
