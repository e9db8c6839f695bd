/*
 * Showing the popup fills in the level, its goals and the booster slots. Pressing start then runs
 * a chain: startGame checks the level and the lives and asks the server, gameStartProtocolResult
 * takes the life and shows an interstitial, and startGameAfterFrame enters the level and records
 * the start. The slots' isEquip is the one source for both the request and the records.
 */
namespace Tamo;

/// <summary>The door into a level: it shows the goals, lets the player equip boosters, and spends them with a life.</summary>
public sealed class GameStartPopupWidget : WidgetBase
{
    public required LocalizationText _playLevelText;
    public required UIModuleButton _popupCloseButton;
    public required UIModuleButton _startButton;
    public required SceneObject _goalContainer;
    public required SceneObject _boosterButtonContainer;

    private List<IconGoal> _goalIconList = [];
    private List<BoosterButton> _boosterButtonList = [];

    private IEnumerable<int> EquippedBoosters => _boosterButtonList.Where(slot => slot.isEquip).Select(slot => slot.BoosterId);

    /// <summary>
    /// In the level scene, closing leaves for the lobby; elsewhere the popup just hides.
    /// </summary>
    public void ClosePopup()
    {
        if (Navigation.IsInLevelScene)
            Navigation.GoToLobby();
        else
            Hide();
    }

    /// <summary>Shows an icon for each goal of the loaded level, and hides the rest.</summary>
    public void setGoal() => IconGoal.ShowLevelGoals(_goalIconList);

    public override void Hide(float deactiveTime = 0)
    {
        base.Hide(deactiveTime);
        _goalIconList.ForEach(icon => icon.ClearCallback());
    }

    protected override void OnEnter()
    {
        _popupCloseButton.Set(ClosePopup);
        _startButton.Set(startGame);
        _goalIconList = _goalContainer.ComponentsOfChildren<IconGoal>();
        _boosterButtonList = _boosterButtonContainer.ComponentsOfChildren<BoosterButton>();
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _playLevelText.SetTextKey("string_level_count", Player.Level);
        setGoal();
        // A slot's place in the container decides its booster: the first gets Booster1, the next
        // the id after it.
        for (var i = 0; i < _boosterButtonList.Count; i++)
            _boosterButtonList[i].Init(ItemIds.Booster1 + i);
    }

    private void startGame()
    {
        if (!Global.GameMgr.EnsureLevelLoaded(ClosePopup))
            return;
        if (Player.Lives.LifeCount > 0)
        {
            Global.RequestGameStart(false, [.. EquippedBoosters], gameStartProtocolResult);
            return;
        }

        // Inside a level, the life shop opens this popup again when it is hidden, so the player
        // comes back here.
        Navigation.Open(Constants.LIFE_SHOP_POPUP_WIDGET_NAME);
        Hide();
    }

    private void gameStartProtocolResult(eStatusCode statusCode, object[] args)
    {
        switch (statusCode)
        {
            case eStatusCode.Success:
                // The life is taken only once the server has agreed, so a failed request costs
                // none. The routine runs on Global.Instance, not on this popup, which it may hide
                // on its way.
                Player.Lives.UseLifeByPlayGame();
                Global.AdsMgr.ShowInterstitial(() => Global.Instance.StartRoutine(startGameAfterFrame()));
                break;
            default:
                // A retry goes through startGame from the top, so the level and the lives are
                // checked again.
                FailurePolicy.Retry(statusCode, startGame, WayOut.BackToLobby(ClosePopup));
                break;
        }
    }

    private Routine startGameAfterFrame()
    {
        yield return Wait.EndOfFrame;
        ScreenEvents.SendAppEventADInterstitialComplete();
        if (Navigation.IsInLevelScene)
        {
            Global.GameMgr.SettingGameEngine();
            Hide();
        }
        else
        {
            Navigation.GoToLevel();
        }

        // The slots are read after the popup may have been hidden, so hiding must leave isEquip as
        // it was.
        var boosters = GetSelectBooster();
        ScreenEvents.AppEventStartLevel(boosters);
        ScreenEvents.InitRecordLvAppEvent(boosters);
    }

    /// <summary>
    /// Numbers the boosters from one: with the first and third slots equipped, the result is
    /// "BOOSTER1,BOOSTER3".
    /// </summary>
    private string GetSelectBooster() => string.Join(',', EquippedBoosters.Select(id => $"BOOSTER{id - ItemIds.Booster1 + 1}"));
}
