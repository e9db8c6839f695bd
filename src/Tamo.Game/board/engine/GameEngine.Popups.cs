using static E_EngineState;

// The places where the turn machine can wait for a popup of its own. A hook sets the popup flag and its counterpart
// clears it; where the game has no such popup, the hook leaves the flag clear and the state passes straight on.
public sealed partial class GameEngine
{
    public void RequestOpenQuitPopup()
    {
        if (_enumEngineState != USERTURN || _bPopupOpened)
            return;
        _enumEngineState = SHOWINGQUITPOPUP;
        State.isQuitRequested = false;
        CustomShowQuitPopup();
    }

    public void SetStateShowingQuitPopupComplete()
    {
        if (State.isQuitRequested)
            FailGameByQuitRequested();
        else
            SetStateUserTurn(false);
        State.isQuitRequested = false;
    }

    public void CustomShowStartPopup() => CustomShowStartPopupCompleted();

    public void CustomShowStartPopupCompleted() => _bPopupOpened = false;

    public void CustomShowSelectPowerupPopup() => _bPopupOpened = true;

    public void CustomShowSelectPowerupPopupComplete() => _bPopupOpened = false;

    public void CustomShowTutorialPopup() => CustomShowTutorialPopupCompleted();

    public void CustomShowTutorialPopupCompleted() => _bPopupOpened = false;

    public void CustomShowQuitPopup() => CustomShowQuitPopupCompleted();

    public void CustomShowQuitPopupCompleted() => _bPopupOpened = false;

    public void CustomShowNoPossibleMoveSlide() => _bPopupOpened = true;

    public void CustomShowNoPossibleMoveSlideCompleted() => _bPopupOpened = false;

    public void CustomShowLevelCompleteSlide() => CustomShowLevelCompleteSlideCompleted();

    public void CustomShowLevelCompleteSlideCompleted() => _bPopupOpened = false;

    public void CustomShowLevelRewardPopup() => CustomShowLevelRewardComplete();

    public void CustomShowLevelRewardComplete() => _bPopupOpened = false;
}
