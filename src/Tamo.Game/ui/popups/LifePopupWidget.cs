namespace Tamo;

/// <summary>Shows the lives and their clock, and offers a refill for jewels or one life for a video.</summary>
public sealed class LifePopupWidget : WidgetBase
{
    public required Label _currentLifeCountText;
    public required Label _chargeLeftTimeText;
    public required Label _priceText;
    public required UIModuleButton _closeButton;
    public required UIModuleButton _refillByCoinButton;
    public required UIModuleButton _chargeByAdsButton;

    private readonly Countdown _countdown = new();
    private JewelGoods _heartGoodsData;
    private uint? _shownLives;

    /// <summary>Inside a level there is nothing behind the popup to go back to but the level's start popup.</summary>
    public override void Hide(float deactiveTime = 0)
    {
        base.Hide();
        if (Navigation.IsInLevelScene)
            Navigation.Open(Constants.GAME_START_POPUP_WIDGET_NAME);
    }

    public override void OnFixedUpdate(float dt) => TimeTicker();

    protected override void OnEnter() => InitUIModule();

    private void InitUIModule()
    {
        _closeButton.Set(() => Hide());
        _chargeByAdsButton.Set(() => UnlessFull(WatchVideo));
        _refillByCoinButton.Set(() => UnlessFull(Refill));
        _heartGoodsData = JewelSpending.FindGoods(JewelGoodsIds.Lives);
        _priceText.Text = $"{_heartGoodsData.jewelPrice}";
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _chargeByAdsButton.SetActive(Global.AdsMgr.isRewardLoaded());
        TimeTicker();
    }

    private void TimeTicker()
    {
        var lives = Player.Lives;
        _chargeLeftTimeText.Text = Player.HasFullLives ? "Full" : _countdown.Format(lives.ChargingLeftTime);
        if (lives.LifeCount != _shownLives)
            (_shownLives, _currentLifeCountText.Text) = (lives.LifeCount, $"{lives.LifeCount}");
    }

    private static void UnlessFull(Action offer)
    {
        if (Player.HasFullLives)
            Global.WidgetMgr.ShowSystemPopup(eSystemPopupType.OK, "string_notice", "string_life_full", "string_btn_ok", null);
        else
            offer();
    }

    private static void WatchVideo()
    {
        ScreenEvents.SendAdStart(eAppEventVideoRewardType.REWARD_LIFE, GameState.Instance.CurrentLevel);
        RewardedVideo.Watch(VideoRewardIds.Life, OnVideoResult);
    }

    // The life itself comes with the server's answer. A claim that was lost on its way has been sent again already.
    private static void OnVideoResult(eStatusCode status, object[] args)
    {
        if (status == eStatusCode.Success)
        {
            ScreenEvents.LevelRecord.BuyLife();
            ScreenEvents.SendAdEnd(eAppEventVideoRewardType.REWARD_LIFE, GameState.Instance.CurrentLevel);
        }
    }

    // The lives come with the server's answer, stored with the end of the kept refill.
    private void Refill()
    {
        var origin = Navigation.IsInLevelScene ? ePurchaseOrigin.INGAME_MORE_LIFE : ePurchaseOrigin.LOBBY_MORE_LIFE;
        JewelSpending.Buy(_heartGoodsData, "LIFE", origin, status =>
        {
            if (status == eStatusCode.Success)
                ScreenEvents.LevelRecord.BuyLife();
        });
    }
}
