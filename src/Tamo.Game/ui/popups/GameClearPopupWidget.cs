namespace Tamo;

/// <summary>Shows what a clear has earned and offers to double it for a video. Closing it leads on to the next level.</summary>
public sealed class GameClearPopupWidget : WidgetBase
{
    public const string BoxClosed = "ClearPopup_reward_box_idle";
    public const string BoxOpen = "ClearPopup_reward_box_open";

    /// <summary>How long the jewels take to count up, as the popup opens and again when a video has doubled them.</summary>
    public const float JewelCountSeconds = 0.6f;

    public required LocalizationText _playLevelText;
    public required UIModuleButton _doubleButton;
    public required UIModuleButton _nextButton;
    public required UIModuleButton _popupCloseButton;
    public required Label _txtJewel;
    public required GiftGauge _gauge;
    public required Animator _aniBonusBox;
    public required SceneObject _goRewardCoin;
    public required SceneObject _goRewardBonusGift;
    public required List<BonusItem> _listBonusItem;

    private bool _bShowBonus;
    private bool _isBonus;
    private int _clearJewels;
    private int _shownJewels;
    private RoutineHandle? _jewelCount;

    private int EarnedJewels => _isBonus ? 2 * _clearJewels : _clearJewels;

    public void SetRewardItems(IReadOnlyList<RewardItemData> rewardList)
    {
        foreach (var (i, cell) in _listBonusItem.Index())
        {
            cell.Object.IsActive = i < rewardList.Count;
            if (i >= rewardList.Count)
                continue;
            cell.SetCount((int)rewardList[i].itemCount);
            cell.SetItem(rewardList[i].itemId);
        }
    }

    public override void Hide(float deactiveTime = 0)
    {
        Global.SoundMgr.PlayMainBGM(eBGMType.INGAME_BGM, isLoop: true);
        ShowStartPopup();
        ScreenEvents.SendLevelFinish(cleared: true, EarnedJewels);
        base.Hide(deactiveTime);
    }

    protected override void OnEnter()
    {
        _doubleButton.Set(DoubleByVideo);
        _nextButton.Set(() => Hide());
        _popupCloseButton.Set(() => Hide());
    }

    // The server's answer has already moved the player on to the next level.
    protected override void ShowWidget()
    {
        base.ShowWidget();
        ScreenEvents.LevelRecord.SetPlayTime();
        _isBonus = false;
        _bShowBonus = Player.ClearsSinceGift == 0;
        _clearJewels = (int)GameState.Instance.CalcGameClearJewel();

        _playLevelText.SetTextKey("string_level_count", Player.Level - 1);
        CountJewels(0, _clearJewels);
        _gauge.Show(_bShowBonus ? Constants.BONUS_REWARD_GET_CLEAR_COUNT : Player.ClearsSinceGift);
        BrennickAnimationManager.PlayMecanim(_aniBonusBox, _bShowBonus ? BoxOpen : BoxClosed, null);
        _goRewardCoin.IsActive = !_bShowBonus;
        _goRewardBonusGift.IsActive = _bShowBonus;
        _doubleButton.SetActive(true);
        if (!_bShowBonus)
            return;
        foreach (var cell in _listBonusItem.Where(cell => cell.ItemID == ItemIds.Jewel))
            cell.IncCount(_clearJewels);
    }

    private void DoubleByVideo()
    {
        var reportedLevel = GameState.Instance.CurrentLevel + 1;
        ScreenEvents.SendAdStart(eAppEventVideoRewardType.REWARD_JEWEL, reportedLevel);
        RewardedVideo.Watch(_bShowBonus ? VideoRewardIds.DoubleGift : VideoRewardIds.DoubleJewels, (status, _) =>
        {
            if (status != eStatusCode.Success)
                return;
            _isBonus = true;
            ShowDoubled();
            _doubleButton.SetActive(false);
            ScreenEvents.SendAdEnd(eAppEventVideoRewardType.REWARD_JEWEL, reportedLevel);
        });
    }

    // Servers list a doubled reward in their own ways, the whole of it or only what they added, so the popup doubles what
    // it showed rather than reading the list.
    private void ShowDoubled()
    {
        CountJewels(_shownJewels, EarnedJewels);
        foreach (var cell in _listBonusItem.Where(cell => cell.Object.IsActive))
            cell.IncCount(cell.Count);
    }

    private void CountJewels(int from, int to)
    {
        _jewelCount?.Stop();
        if (Object.IsActiveInHierarchy)
            _jewelCount = StartRoutine(CountUp(from, to));
        else
            ShowJewels(to);
    }

    // Real time, so that the count takes as long whatever the level's pace.
    private Routine CountUp(int from, int to)
    {
        for (var time = 0f; time < JewelCountSeconds; time += Time.UnscaledDelta)
        {
            ShowJewels(from + (int)MathF.Round((to - from) * Ease.OutQuad.At(time / JewelCountSeconds)));
            yield return Wait.NextFrame;
        }

        ShowJewels(to);
    }

    private void ShowJewels(int jewels)
    {
        _shownJewels = jewels;
        _txtJewel.Text = $"{jewels}";
    }

    private static void ShowStartPopup()
    {
        if (Player.HasClearedEveryLevel)
        {
            ShowComingSoonPopup();
            return;
        }

        Global.GameMgr.Init(Player.Level);
        Navigation.Open(Constants.GAME_START_POPUP_WIDGET_NAME);
    }

    private static void ShowComingSoonPopup()
    {
        Global.GameMgr.Init(Constants.MAX_LEVEL);
        var comingSoon = Global.WidgetMgr.FindWidget<ComingSoonPopupWidget>(Constants.COMING_SOON_POPUP_WIDGET_NAME);
        comingSoon?.SetCloseCallback(CommingSoonCallback);
        comingSoon?.Show();
    }

    private static void CommingSoonCallback() => Navigation.GoToLobby();
}
