using static E_EngineState;

// The end of a level: the offers of extra moves, the failures and giving up. One play sends one result.
public sealed partial class GameEngine
{
    private const int MaxVideoContinues = 3;

    private int _showContinueAdsCount;
    private RoutineHandle? _awaitedPopup;

    private static FBAppEvent_LvCompleteData LevelRecord => Global.AppEventDataMgr.GetData<FBAppEvent_LvCompleteData>();

    /// <summary>Stops the level for a player who gives up, so that a cascade still running can't end it a second time.</summary>
    /// <returns>False when the level already has its result.</returns>
    public bool TryGiveUp()
    {
        if (!HasBoard || _bGameEnd)
            return false;
        FailGameByQuitRequested();
        return true;
    }

    public void SetStateEnd()
    {
        _enumEngineState = END;
        _bGameEnd = true;
        EnableUI(false);
    }

    public void SetStateOutOfMove()
    {
        _enumEngineState = OUTOFMOVE;
        CustomShowOutOfMovePopup();
    }

    public void CustomShowOutOfMovePopup() =>
        OfferMoves(ContinuePopupWidget.eType.BUY_MOVE, CustomShowOutOfMovePopupCompleted);

    public void CustomShowOutOfMovePopupCompleted() => AfterMovesSettled(() =>
    {
        _bPopupOpened = false;
        if (State.CurrentMove == 0 && _showContinueAdsCount < MaxVideoContinues && !_bGameEnd)
            CustomShowOutOfMovePopupAds();
    });

    public void CustomShowOutOfMovePopupAds() =>
        OfferMoves(ContinuePopupWidget.eType.ADS_MOVE, CustomShowOutOfMovePopupAdsCompleted);

    public void CustomShowOutOfMovePopupAdsCompleted() => AfterMovesSettled(() =>
    {
        if (State.CurrentMove != 0)
            _showContinueAdsCount++;
        _bPopupOpened = false;
    });

    /// <summary>
    /// The level can't end while moves that the player may have paid for are in doubt, whatever closed the popup: they
    /// are settled from the server's record first, and given if it shows them paid. A player who leaves a check that
    /// keeps failing is offered the moves again, and the purchase is settled before it can be sent twice.
    /// </summary>
    private void AfterMovesSettled(Action then)
    {
        var moves = JewelSpending.FindGoods(JewelGoodsIds.Moves);
        if (State.CurrentMove != 0 || _bGameEnd || !FailurePolicy.IsSpendingInDoubt(moves.id))
        {
            then();
            return;
        }

        _bPopupOpened = true;
        FailurePolicy.SettleSpending(moves.id, paid =>
        {
            if (paid is null)
            {
                CustomShowOutOfMovePopup();
                return;
            }

            if (paid == false)
            {
                then();
                return;
            }

            ScreenEvents.SendPurchase("MOVE", moves);
            State.CurrentMove = ContinuePopupWidget.BoughtMoves;
            LevelRecord.BuyMove();
            _bPopupOpened = false;
        });
    }

    public void SetStateOutOfMoveComplete()
    {
        if (State.CurrentMove > 0)
            SetStateUserTurn(false);
        else
            FailGameByOutOfMove();
    }

    public void SetStateShowingNoPossibleMoveSlide()
    {
        _enumEngineState = SHOWINGNOPOSSIBLEMOVESLIDE;
        CustomShowNoPossibleMoveSlide();
    }

    public void SetStateShowingNoPossibleMoveSlideComplete() => FailGameByNoMorePossibleMove();

    public void FailGameByOutOfMove()
    {
        SetStateEnd();
        CustomHandleOutOfMoveFailGame();
    }

    public void FailGameByNoMorePossibleMove()
    {
        SetStateEnd();
        CustomHandleNoMorePossibleMoveFailGame();
    }

    public void FailGameByQuitRequested() => SetStateEnd();

    /// <summary>Extra moves wouldn't help a board that can't be shuffled, so none are offered.</summary>
    public void CustomHandleNoMorePossibleMoveFailGame() => CustomHandleOutOfMoveFailGame();

    public void CustomHandleOutOfMoveFailGame()
    {
        Global.RequestGameEnd(false, 0, gameEndFailedProtocolResult);
        SendAppEventGameResult(false, 0);
    }

    public void gameEndFailedProtocolResult(eStatusCode statusCode, object[] args) =>
        WithPopup<GameFailedPopupWidget>(Constants.GAME_FAILED_POPUP_WIDGET_NAME, popup => popup.Show());

    public void SendAppEventGameResult(bool isGameResult, int getJewel)
    {
        var record = LevelRecord;
        record.SetPlayTime();
        record.SetLvCompleteDateTime();
        record.RecordLv(isGameResult, getJewel);
        using var result = new FBAppEvent_LvComplete();
        result.SetLvComplete(record);
        Global.FaceBookMgr.LogAppEvent(result);
    }

    private void OfferMoves(ContinuePopupWidget.eType offer, Action closed)
    {
        _bPopupOpened = true;
        WithPopup<ContinuePopupWidget>(Constants.CONTINUE_POPUP_WIDGET_NAME, popup =>
        {
            popup.ContinuePopupType = offer;
            popup.SetCloseCallback(closed);
            popup.Show();
        });
    }

    /// <summary>Acts on a popup as soon as it is there: a level starts before its page has loaded them all.</summary>
    private void WithPopup<T>(string path, Action<T> act) where T : WidgetBase
    {
        if (this.IsAlive())
            _awaitedPopup = StartRoutine(AwaitPopup());

        Routine AwaitPopup()
        {
            T? popup;
            while ((popup = Global.WidgetMgr.FindWidget<T>(path)) is null)
                yield return Wait.NextFrame;
            act(popup);
        }
    }
}
