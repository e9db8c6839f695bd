/*
 * Drives the level forward: each fixed step moves the managers, skills, board and hint, then asks
 * the current state whether its wait is over. The conditions share IsBoardStable, and some add a
 * popup, an item or a further round of board work. When one holds, the matching completion method
 * enters the next state, whose entry action is then waited for from the next step on.
 */
using static E_EngineState;

// The fixed step. "SetStateX" enters a state and does its entry action, "UpdateStateX" says when its wait is over,
// and "SetStateXComplete" then moves on. A step leaves at most one wait.
public sealed partial class GameEngine
{
    protected override void OnFixedStep(float dt)
    {
        // There is no board between Clear and the next Init, and a suspended engine holds the
        // board and the turn machine alike.
        if (_board is null || _bSuspended)
            return;
        GameBoardManager.Instance.UpdateMe(dt);
        GameEffectManager.Instance.UpdateMe(dt);
        Skills.UpdateMe(dt);
        _board.UpdateMe(dt);
        _moduleHint.UpdateMe(dt);
        // Comes last, so that the stability checks see what this step's updates have finished or
        // set going.
        UpdateState();
    }

    /// <summary>The states that aren't listed are left by the player or from outside.</summary>
    private void UpdateState()
    {
        // A guard runs only for the current state, which matters because some guards act on the
        // board. The state is read once per step, though one completion may cross several states:
        // leaving SHOWINGSTARTSLIDE passes through SELECTPOWERUP and ends in PREDROP within the
        // same call.
        switch (_enumEngineState)
        {
            case SHOWINGGRAVITY when UpdateStateShowingGravity():
                SetStateShowingGravityComplete();
                break;
            case SHOWINGSTARTSLIDE when UpdateStateShowingStartSlide():
                SetStateShowingStartSlideComplete();
                break;
            case SELECTPOWERUP when UpdateStateShowingSelectPowerupPopup():
                SetStateShowingSelectPowerupPopupComplete();
                break;
            case PREDROP when UpdateStatePreDrop():
                SetStatePreDropComplete();
                break;
            case TUTORIAL when UpdateStateTutorial():
                SetStateTutorialComplete();
                break;
            // Completion allows a soft shuffle only if the player has had a turn in this level, so
            // the opening board is not shuffled for having just a lone special block to set off.
            case APPLYBOOSTER when UpdateStateApplyBooster():
                SetStateApplyBoosterComplete();
                break;
            case FAKESWAP when UpdateStateFakeSwap():
                SetStateFakeSwapComplete();
                break;
            case COMBINE when UpdateStateCombine():
                SetStateCombineComplete();
                break;
            case POSTSWAP when UpdateStatePostSwap():
                SetStatePostSwapComplete();
                break;
            case SYSTEM when UpdateStateSystem():
                SetStateSystemComplete();
                break;
            case ITEM when UpdateStateItem():
                SetStateItemComplete();
                break;
            case OBSTACELTURN when UpdateStateObstacleTurn():
                SetStateObstacleTurnComplete();
                break;
            case PREUSERTURNOBSTACLETURN when UpdateStatePreUserTurnObstacleTurn():
                SetStatePreUserTurnObstacleTurnComplete();
                break;
            case SHOWINGCOMBOTOASTEFFECT when UpdateStateShowingComboToastEffect():
                SetStateShowingComboToastEffectComplete();
                break;
            case APPLYPOWERUP when UpdateStateApplyPowerup():
                SetStateApplyPowerupComplete();
                break;
            case SHOWINGSHUFFLESLIDE when UpdateStateShowingShuffleSlide():
                SetStateShowingShuffleSlideComplete();
                break;
            // Leads to a user turn without the soft shuffle; otherwise a board that still has only
            // a lone special block could be shuffled again and again.
            case SHUFFLE when UpdateStateShuffle():
                SetStateShuffleComplete();
                break;
            case SHOWINGNOPOSSIBLEMOVESLIDE when UpdateStateShowingNoPossibleMoveSlide():
                SetStateShowingNoPossibleMoveSlideComplete();
                break;
            case SHOWINGQUITPOPUP when UpdateStateShowingQuitPopup():
                SetStateShowingQuitPopupComplete();
                break;
            case OUTOFMOVE when UpdateStateOutOfMove():
                SetStateOutOfMoveComplete();
                break;
            case WAITFORSTABLETOSTARTFINALE when UpdateStateWaitForStableToStartFinale():
                SetStateWaitForStableToStartFinaleComplete();
                break;
            case PREFINALE when UpdateStatePreFinale():
                SetStatePreFinaleComplete();
                break;
            case FINALE when UpdateStateFinale():
                SetStateFinaleComplete();
                break;
            case POSTFINALE when UpdateStatePostFinale():
                SetStatePostFinaleComplete();
                break;
        }
    }

    private bool UpdateStateShowingGravity() => IsBoardStable();

    private bool UpdateStateShowingStartSlide() => IsStableWithoutPopup();

    private bool UpdateStateShowingSelectPowerupPopup() => IsStableWithoutPopup();

    private bool UpdateStatePreDrop() => IsBoardStable();

    private bool UpdateStateTutorial() => IsStableWithoutPopup();

    private bool UpdateStateApplyBooster() => IsBoardStable();

    private bool UpdateStateFakeSwap() => IsBoardStable();

    /// <summary>
    /// The bonus bombs are asked for only at rest, and a true answer keeps the state in COMBINE for
    /// another round. With answers of true, true and false, the board settles three times before
    /// POSTSWAP.
    /// </summary>
    private bool UpdateStateCombine() => IsBoardStable() && !CheckAndPopBonusBomb();

    private bool UpdateStatePostSwap() => IsBoardStable();

    private bool UpdateStateSystem() => IsBoardStable();

    /// <summary>
    /// With no current item the pattern fails, so the state goes on waiting.
    /// </summary>
    private bool UpdateStateItem() => _currentItem is { IsDone: true } && IsBoardStable();

    /// <summary>
    /// The entry action has already run the obstacles once. Each time the board settles they run
    /// again, until RunObstacle returns false; the order of the operands keeps a new round from
    /// starting on a moving board.
    /// </summary>
    private bool UpdateStateObstacleTurn() => IsBoardStable() && !Board.RunObstacle();

    private bool UpdateStatePreUserTurnObstacleTurn() => IsBoardStable();

    private bool UpdateStateShowingComboToastEffect() => IsBoardStable();

    private bool UpdateStateApplyPowerup() => IsBoardStable();

    private bool UpdateStateShowingShuffleSlide() => IsBoardStable();

    private bool UpdateStateShuffle() => IsBoardStable();

    private bool UpdateStateShowingNoPossibleMoveSlide() => IsStableWithoutPopup();

    private bool UpdateStateShowingQuitPopup() => IsStableWithoutPopup();

    private bool UpdateStateOutOfMove() => IsStableWithoutPopup();

    private bool UpdateStateWaitForStableToStartFinale() => IsBoardStable();

    private bool UpdateStatePreFinale() => IsStableWithoutPopup();

    private bool UpdateStateFinale()
    {
        // Called on each step of the finale, before the stability check, so the offer doesn't have
        // to wait for the board to rest.
        OfferFinaleSkip();
        return IsBoardStable();
    }

    private bool UpdateStatePostFinale() => IsStableWithoutPopup();

    /// <summary>
    /// A hook that has no popup leaves the flag clear, and then only the board is waited for.
    /// </summary>
    private bool IsStableWithoutPopup() => !_bPopupOpened && IsBoardStable();
}
