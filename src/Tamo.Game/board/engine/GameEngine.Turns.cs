using static E_EngineState;

// From the opening to the player's turn, and round again after each move. "SetStateX" enters a state and does its
// entry action; the fixed step calls "SetStateXComplete" once the state's wait is over.
public sealed partial class GameEngine
{
    private const int FewMovesWarning = 5;
    private const int MovesForAdsPrompt = 3;

    private GameItemBase? _currentItem;

    /// <summary>The display shows its offer of extra moves for a video.</summary>
    private bool _bShowAds;

    /// <summary>That offer is made once a level.</summary>
    private bool _bAdsPrompted;

    public void StartLevel()
    {
        State.IsLevelStarted = true;
        SetStateShowingGravity();
    }

    public void SetStateShowingGravity()
    {
        EnumEngineState = SHOWINGGRAVITY;
        Skills.AddShowingGravitySkill(Board);
    }

    public void SetStateShowingGravityComplete() => SetStateShowingStartSlide();

    public void SetStateShowingStartSlide()
    {
        EnumEngineState = SHOWINGSTARTSLIDE;
        CustomShowStartPopup();
    }

    public void SetStateShowingStartSlideComplete() => SetStateShowingSelectPowerupPopup();

    public void SetStateShowingSelectPowerupPopup()
    {
        EnumEngineState = SELECTPOWERUP;
        SetStateShowingSelectPowerupPopupComplete();
    }

    public void SetStateShowingSelectPowerupPopupComplete() => SetStatePreDrop();

    public void SetStatePreDrop()
    {
        EnumEngineState = PREDROP;
        Board.CheckPreDrop();
    }

    public void SetStatePreDropComplete() => SetStateTutorial();

    public void SetStateTutorial()
    {
        EnumEngineState = TUTORIAL;
        CustomShowTutorialPopup();
    }

    public void SetStateTutorialComplete() => SetStateApplyBooster();

    /// <summary>Runs before every turn, because a booster that found no place waits for a later one.</summary>
    public void SetStateApplyBooster()
    {
        EnumEngineState = APPLYBOOSTER;
        if (State is { boosterApplied: true, boosters: [] })
            SetStateApplyBoosterComplete();
        else
            Skills.AddApplyBoosterSkill(Board);
    }

    public void SetStateApplyBoosterComplete() => SetStateUserTurn(State.isFirstUserturnStarted);

    /// <summary>Gives the player the turn, unless the level is won, the moves are spent or the board needs a shuffle.</summary>
    /// <param name="softsuffleallowed">Also shuffles a board whose only move is to set off a lone special block.</param>
    public void SetStateUserTurn(bool softsuffleallowed)
    {
        if (CheckLevelClear())
        {
            _bGameEnd = true;
            SetStatePreFinale();
        }
        else if (State.CurrentMove == 0 && EnumEngineState != END)
        {
            SetStateOutOfMove();
        }
        else if (!_bGameEnd)
        {
            EnumEngineState = USERTURN;
            EnableUI(true);
            Board.ResetObstacles();
            State.isFirstUserturnStarted = true;
            State.bringdownCollectedAtThisTurn = State.IsItemTurn = false;
            StartHintOrShuffle(softsuffleallowed);
        }
    }

    public void SetStateFakeSwap() => EnumEngineState = FAKESWAP;

    public void SetStateFakeSwapComplete() => SetStateUserTurn(false);

    public void SetStatCombine() => EnumEngineState = COMBINE;

    public bool CheckAndPopBonusBomb() => _board?.CheckAndPopBonusBomb() == true;

    public void SetStateCombineComplete() => SetStatePostSwap();

    public void SetStatePostSwap() => EnumEngineState = POSTSWAP;

    public void SetStatePostSwapComplete() => SetStateSystem();

    public void SetStateSystem()
    {
        EnumEngineState = SYSTEM;
        Board.RunSystem();
    }

    public void SetStateSystemComplete() => SetStateObstacleTurn();

    public void SetStateObstacleTurn()
    {
        EnumEngineState = OBSTACELTURN;
        Board.RunObstacle();
    }

    public void SetStateObstacleTurnComplete() => SetStatePreUserTurnObstacleTurn();

    public void SetStatePreUserTurnObstacleTurn()
    {
        EnumEngineState = PREUSERTURNOBSTACLETURN;
        if (!State.IsItemTurn)
            Board.RunPreUserTurnObstacles();
    }

    public void SetStatePreUserTurnObstacleTurnComplete() => SetStateShowingComboToastEffect();

    public void SetStateShowingComboToastEffect()
    {
        EnumEngineState = SHOWINGCOMBOTOASTEFFECT;
        // The toast is waited for only when something else is about to take the screen.
        var wait = CheckLevelClear() || State.CurrentMove == 0 || State.PowerupSlotData?.IsPowerUpReady() == true;
        SceneEffects.AddComboToastEffect(State.CurrentCombo, wait);
        State.EndCombo();
    }

    public void SetStateShowingComboToastEffectComplete() => SetStateApplyBooster();

    public void SetStateApplyPowerup()
    {
        EnumEngineState = APPLYPOWERUP;
        if (State.PowerupSlotData is { } slot && slot.IsPowerUpReady())
            slot.ApplyPowerUp();
        else
            SetStateApplyPowerupComplete();
    }

    public void SetStateApplyPowerupComplete() => SetStateUserTurn(true);

    public void OnItemSelected()
    {
        if (_bGameEnd)
            return;
        SetStateItem();
        _currentItem = GameItemManager.Instance.AllocHardCurrencyItem(State.CurrentItem);
        CancelSelect();
    }

    /// <summary>
    /// The item bar also cancels when it sets itself up. That must not cut the opening short,
    /// but in the player's turn it is what switches the fresh bar on.
    /// </summary>
    public void OnItemCanceled()
    {
        if (EnumEngineState is not (ITEM or USERTURN))
            return;
        SetStateUserTurn(false);
        GameItemManager.Instance.CancelCurrentItem();
        _currentItem = null;
    }

    public void SetStateItem() => EnumEngineState = ITEM;

    /// <summary>An item spends no move, so the belts are passed over.</summary>
    public void SetStateItemComplete()
    {
        SetStateObstacleTurn();
        State.ItemExecuteComplete();
        GameItemManager.Instance.CompleteCurrentItem();
        Hint.Clear();
        StartHintOrShuffle(softShuffleAllowed: true);
    }

    public void SetStateShowingShuffleSlide()
    {
        EnumEngineState = SHOWINGSHUFFLESLIDE;
        EnableUI(false);
        SceneEffects.AddShuffleEffect();
    }

    public void SetStateShowingShuffleSlideComplete() => SetStateShuffle();

    public void SetStateShuffle()
    {
        EnumEngineState = SHUFFLE;
        if (ShuffleUtil.Shuffle(Board))
            return;
        if (Hint.SetHint(Board) || CheckLevelClear())
        {
            SetStateShuffleComplete();
            return;
        }
        Global.SoundMgr.PlayIngameSFX("sfx_block_normal_shuffle");
        SetStateShowingNoPossibleMoveSlide();
        // There is no slide to wait for.
        CustomShowNoPossibleMoveSlideCompleted();
    }

    public void SetStateShuffleComplete() => SetStateUserTurn(false);

    public void UseMove()
    {
        var movesLeft = --State.CurrentMove;
        RecordRemainMove();
        if (movesLeft == FewMovesWarning)
        {
            Tell(new MsgShow5MovesLeft());
        }
        else if (movesLeft <= MovesForAdsPrompt && !_bAdsPrompted)
        {
            _bShowAds = _bAdsPrompted = true;
            Tell(new MsgShowAds());
        }
        else if (movesLeft > MovesForAdsPrompt && _bShowAds)
        {
            _bShowAds = false;
            Tell(new MsgHideAds());
        }
    }

    public void RecordCurrentMoveToGameState() => State.RemainMove = State.CurrentMove;

    public void RecordRemainMove() => State.RemainMove--;

    private void StartHintOrShuffle(bool softShuffleAllowed)
    {
        if (Hint.SetHint(Board) && !(softShuffleAllowed && ShuffleUtil.CheckSuffleNessesary(Board)))
        {
            Hint.StartHint();
            return;
        }
        Hint.SetDirty();
        SetStateShowingShuffleSlide();
    }
}
