using static E_EngineState;

// A level that is won: the finale, which a tap skips, then the result and the clear popup.
public sealed partial class GameEngine
{
    /// <summary>The finale's tap-to-skip prompt has been shown.</summary>
    private bool _bShowHavest;

    public void SetStateWaitForStableToStartFinale() => _enumEngineState = WAITFORSTABLETOSTARTFINALE;

    public void SetStateWaitForStableToStartFinaleComplete() => SetStatePreFinale();

    public void SetStatePreFinale()
    {
        _enumEngineState = PREFINALE;
        RecordCurrentMoveToGameState();
        KeepClear();
        SetStatePreFinaleComplete();
    }

    /// <summary>
    /// The clear and its jewels are settled once the goals are met, so the clear is kept from then on, through the finale
    /// and until the server has it, and the life that it gives back is stored in the same write: a game killed during the
    /// finale still counts the clear at the next start, and gives the life once.
    /// </summary>
    private void KeepClear()
    {
        var player = Global.UserMgr.User;
        // The first level costs no life, so it gives none back.
        var spentLife = player.level != 1;
        App.Preferences.SaveTogether(() =>
        {
            UnreportedClear.Keep(player.id, player.level, State.CalcGameClearJewel());
            if (spentLife)
                Global.UserMgr.GetData<LifeLocalData>()?.AddLifeByGameClear(1);
        });
    }

    public void SetStatePreFinaleComplete() => SetStateFinale();

    public void SetStateFinale()
    {
        LevelRecord.SetRemainMoveCount(State.CurrentMove);
        LevelRecord.SetLvCompleteDateTime();
        _enumEngineState = FINALE;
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

    /// <summary>The life that the clear gives back came with the kept clear, when the goals were met.</summary>
    public void CustomHandleClearGame() => openGameClearPopup();

    public void openGameClearPopup() => Global.RequestGameEnd(true, State.CalcGameClearJewel(), gameEndSuccessProtocolResult);

    /// <summary>
    /// The clear popup shows jewels that the server has granted, so the request is repeated until it has, or until the
    /// player goes on without it: the clear is kept and reported later.
    /// </summary>
    public void gameEndSuccessProtocolResult(eStatusCode statusCode, object[] args)
    {
        if (statusCode != eStatusCode.Success)
        {
            FailurePolicy.AfterClear(statusCode, openGameClearPopup);
            return;
        }

        WithPopup<GameClearPopupWidget>(Constants.GAME_CLEAR_POPUP_WIDGET_NAME, popup =>
        {
            if (args is [List<RewardItemData> rewards, ..])
                popup.SetRewardItems(rewards);
            popup.Show();
            Clear();
        });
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
}
