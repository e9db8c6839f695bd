using static E_EngineState;

// The player's turn, and the way round to the next: belts, obstacles, the combo toast and, if need be, a shuffle.
public sealed partial class GameEngine
{
    private const int FewMovesWarning = 5;
    private const int MovesForAdsPrompt = 3;

    /// <summary>The display shows its offer of extra moves for a video.</summary>
    private bool _bShowAds;

    /// <summary>How often that offer has been made; a level makes it once.</summary>
    private int _showAdsCount;

    /// <summary>Gives the player the turn, unless the level is won, the moves are spent or the board needs a shuffle.</summary>
    /// <param name="softsuffleallowed">Also shuffles a board whose only move is to set off a lone special block.</param>
    public void SetStateUserTurn(bool softsuffleallowed)
    {
        if (CheckLevelClear())
        {
            _bGameEnd = true;
            SetStatePreFinale();
        }
        else if (State.CurrentMove == 0 && _enumEngineState != END)
        {
            SetStateOutOfMove();
        }
        else if (!_bGameEnd)
        {
            _enumEngineState = USERTURN;
            EnableUI(true);
            Board.ResetObstacles();
            State.isFirstUserturnStarted = true;
            State.bringdownCollectedAtThisTurn = State.IsItemTurn = false;
            StartHintOrShuffle(softsuffleallowed);
        }
    }

    public void SetStateFakeSwap() => _enumEngineState = FAKESWAP;

    public void SetStateFakeSwapComplete() => SetStateUserTurn(false);

    public void SetStatCombine() => _enumEngineState = COMBINE;

    public bool CheckAndPopBonusBomb() => _board?.CheckAndPopBonusBomb() == true;

    public void SetStateCombineComplete() => SetStatePostSwap();

    public void SetStatePostSwap() => _enumEngineState = POSTSWAP;

    public void SetStatePostSwapComplete() => SetStateSystem();

    public void SetStateSystem()
    {
        _enumEngineState = SYSTEM;
        Board.RunSystem();
    }

    public void SetStateSystemComplete() => SetStateObstacleTurn();

    public void SetStateObstacleTurn()
    {
        _enumEngineState = OBSTACELTURN;
        Board.RunObstacle();
    }

    public void SetStateObstacleTurnComplete() => SetStatePreUserTurnObstacleTurn();

    public void SetStatePreUserTurnObstacleTurn()
    {
        _enumEngineState = PREUSERTURNOBSTACLETURN;
        if (!State.IsItemTurn)
            Board.RunPreUserTurnObstacles();
    }

    public void SetStatePreUserTurnObstacleTurnComplete() => SetStateShowingComboToastEffect();

    public void SetStateShowingComboToastEffect()
    {
        _enumEngineState = SHOWINGCOMBOTOASTEFFECT;
        // The toast is waited for only when something else is about to take the screen.
        var wait = CheckLevelClear() || State.CurrentMove == 0 || State.PowerupSlotData?.IsPowerUpReady() == true;
        SceneEffects.AddComboToastEffect(State.CurrentCombo, wait);
        State.EndCombo();
    }

    public void SetStateShowingComboToastEffectComplete() => SetStateApplyBooster();

    public void SetStateApplyPowerup()
    {
        _enumEngineState = APPLYPOWERUP;
        if (State.PowerupSlotData is { } slot && slot.IsPowerUpReady())
            slot.ApplyPowerUp();
        else
            SetStateApplyPowerupComplete();
    }

    public void SetStateApplyPowerupComplete() => SetStateUserTurn(true);

    public void SetStateShowingShuffleSlide()
    {
        _enumEngineState = SHOWINGSHUFFLESLIDE;
        EnableUI(false);
        SceneEffects.AddShuffleEffect();
    }

    public void SetStateShowingShuffleSlideComplete() => SetStateShuffle();

    public void SetStateShuffle()
    {
        _enumEngineState = SHUFFLE;
        if (ShuffleUtil.Shuffle(Board))
            return;
        if (_moduleHint.SetHint(Board) || CheckLevelClear())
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
        // Moves bought or given for a video reach the move count alone; the reward's count catches up here,
        // rather than falling below zero once they are spent.
        RecordCurrentMoveToGameState();
        if (movesLeft == FewMovesWarning)
        {
            Tell(new MsgShow5MovesLeft());
        }
        else if (movesLeft <= MovesForAdsPrompt && _showAdsCount == 0)
        {
            _showAdsCount++;
            _bShowAds = true;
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
        if (_moduleHint.SetHint(Board) && !(softShuffleAllowed && ShuffleUtil.CheckSuffleNessesary(Board)))
        {
            _moduleHint.StartHint();
            return;
        }
        _moduleHint.SetDirty();
        SetStateShowingShuffleSlide();
    }
}
