namespace Tamo;

/// <summary>
/// Offers more moves when they have run out. The engine learns the outcome from the moves left at the close; it, not
/// the popup, settles moves whose purchase is in doubt, however the popup was closed.
/// </summary>
public sealed class ContinuePopupWidget : WidgetBase
{
    public const int BoughtMoves = 5;
    private const int VideoMoves = 2;

    public required Label _moveNumText;
    public required UIModuleButton _buyButton;
    public required UIModuleButton _adsButton;
    public required UIModuleButton _popupCloseButton;
    public required LocalizationText _txtDesc;

    private Action? _closeCallback;

    public enum eType
    {
        BUY_MOVE,
        ADS_MOVE,
    }

    public eType ContinuePopupType { get; set; }

    public void SetCloseCallback(Action? callback) => _closeCallback = callback;

    /// <summary>The engine hears of each showing once: a stray hide, after the level has moved on, tells it nothing.</summary>
    public override void Hide(float deactiveTime = 0)
    {
        var wasShown = IsActive;
        base.Hide(deactiveTime);
        if (!wasShown)
            return;
        var closed = _closeCallback;
        _closeCallback = null;
        closed?.Invoke();
    }

    protected override void OnEnter()
    {
        _buyButton.Set(buyButton);
        _adsButton.Set(WatchVideo);
        _popupCloseButton.Set(() => Hide());
    }

    // Its own sound takes the place of the opening sound.
    protected override void ShowWidget()
    {
        Global.SoundMgr.PlayIngameSFX("sfx_level_out_of_moves");
        var forJewels = ContinuePopupType == eType.BUY_MOVE;
        var moves = forJewels ? BoughtMoves : VideoMoves;
        _buyButton.SetActive(forJewels);
        _adsButton.SetActive(!forJewels);
        _moveNumText.Text = $"+{moves}";
        _txtDesc.SetTextKey("string_add_n", moves);
    }

    private static JewelGoods Moves => JewelSpending.FindGoods(JewelGoodsIds.Moves);

    private void buyButton() =>
        JewelSpending.Buy(Moves, "MOVE", ePurchaseOrigin.INGAME_MORE_MOVE, status =>
        {
            if (status == eStatusCode.Success)
                PlayOn(BoughtMoves);
        });

    private void WatchVideo()
    {
        var level = GameState.Instance.CurrentLevel;
        ScreenEvents.SendAdStart(eAppEventVideoRewardType.REWARD_MORE_MOVE, level);
        RewardedVideo.Watch(VideoRewardIds.Moves, (status, _) =>
        {
            if (status != eStatusCode.Success)
                return;
            ScreenEvents.SendAdEnd(eAppEventVideoRewardType.REWARD_MORE_MOVE, level);
            PlayOn(VideoMoves);
        });
    }

    private void PlayOn(int moves)
    {
        GameState.Instance.CurrentMove = moves;
        Hide();
        ScreenEvents.LevelRecord.BuyMove();
    }
}
