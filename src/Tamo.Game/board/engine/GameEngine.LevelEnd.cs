using static E_EngineState;

// The endings: the finale and the clear, or the offers of extra moves and the failure. One play sends one result.
public sealed partial class GameEngine
{
    private const int MaxVideoContinues = 3;

    /// <summary>The finale's tap-to-skip prompt has been shown.</summary>
    private bool _bShowHavest;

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
        EnumEngineState = END;
        _bGameEnd = true;
        EnableUI(false);
    }

    public void SetStateWaitForStableToStartFinale() => EnumEngineState = WAITFORSTABLETOSTARTFINALE;

    public void SetStateWaitForStableToStartFinaleComplete() => SetStatePreFinale();

    public void SetStatePreFinale()
    {
        EnumEngineState = PREFINALE;
        RecordCurrentMoveToGameState();
        SetStatePreFinaleComplete();
    }

    public void SetStatePreFinaleComplete() => SetStateFinale();

    public void SetStateFinale()
    {
        LevelRecord.SetRemainMoveCount(State.CurrentMove);
        LevelRecord.SetLvCompleteDateTime();
        EnumEngineState = FINALE;
        Skills.AddFinaleSkill(Board);
        SceneEffects.AddLevelClearToastEffect();
    }

    public void SetStateFinaleComplete() => SetStatePostFinale();

    public void SetStatePostFinale() => SetStatePostFinaleComplete();

    public void SetStatePostFinaleComplete() => ClearGame();

    public void ClearGame()
    {
        SetStateEnd();
        CustomHandleClearGame();
    }

    public void CustomHandleClearGame()
    {
        // The first level costs no life, so it gives none back.
        var spentLife = Global.UserMgr.User.level != 1;
        openGameClearPopup();
        if (spentLife)
            Global.UserMgr.GetData<LifeLocalData>()?.AddLifeByGameClear(1);
    }

    public void openGameClearPopup() => Global.RequestGameEnd(true, State.CalcGameClearJewel(), gameEndSuccessProtocolResult);

    /// <summary>The clear popup shows jewels that the server has granted, so the request is repeated until it has.</summary>
    public void gameEndSuccessProtocolResult(eStatusCode statusCode, object[] args)
    {
        switch (statusCode)
        {
            case eStatusCode.Success:
                WithPopup<GameClearPopupWidget>(Constants.GAME_CLEAR_POPUP_WIDGET_NAME, popup =>
                {
                    if (args is [List<RewardItemData> rewards, ..])
                        popup.SetRewardItems(rewards);
                    popup.Show();
                    Clear();
                });
                break;
            case eStatusCode.LostConnect:
                openGameClearPopup();
                break;
            default:
                Dialogs.ShowNetworkError(statusCode, openGameClearPopup);
                break;
        }
    }

    public void SetStateOutOfMove()
    {
        EnumEngineState = OUTOFMOVE;
        CustomShowOutOfMovePopup();
    }

    public void CustomShowOutOfMovePopup() =>
        OfferMoves(ContinuePopupWidget.eType.BUY_MOVE, CustomShowOutOfMovePopupCompleted);

    public void CustomShowOutOfMovePopupCompleted()
    {
        _bPopupOpened = false;
        if (State.CurrentMove == 0 && _showContinueAdsCount < MaxVideoContinues && !_bGameEnd)
            CustomShowOutOfMovePopupAds();
    }

    public void CustomShowOutOfMovePopupAds() =>
        OfferMoves(ContinuePopupWidget.eType.ADS_MOVE, CustomShowOutOfMovePopupAdsCompleted);

    public void CustomShowOutOfMovePopupAdsCompleted()
    {
        if (State.CurrentMove != 0)
            _showContinueAdsCount++;
        _bPopupOpened = false;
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
        EnumEngineState = SHOWINGNOPOSSIBLEMOVESLIDE;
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

    private void OfferFinaleSkip()
    {
        if (_bShowHavest || !SceneEffects.IsStable())
            return;
        _bShowHavest = true;
        Tell(new MsgShowIngameBtnTap());
    }

    private void SkipFinale()
    {
        if (!_bShowHavest)
            return;
        Skills.Clear();
        Tell(new MsgHideIngameBtnTap());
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
