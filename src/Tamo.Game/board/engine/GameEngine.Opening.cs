using static E_EngineState;

// From the start of a level to the player's first turn: the gravity show, the first fall and the boosters.
public sealed partial class GameEngine
{
    public void StartLevel()
    {
        State.IsLevelStarted = true;
        SetStateShowingGravity();
    }

    public void SetStateShowingGravity()
    {
        _enumEngineState = SHOWINGGRAVITY;
        Skills.AddShowingGravitySkill(Board);
    }

    public void SetStateShowingGravityComplete() => SetStateShowingStartSlide();

    public void SetStateShowingStartSlide()
    {
        _enumEngineState = SHOWINGSTARTSLIDE;
        CustomShowStartPopup();
    }

    public void SetStateShowingStartSlideComplete() => SetStateShowingSelectPowerupPopup();

    public void SetStateShowingSelectPowerupPopup()
    {
        _enumEngineState = SELECTPOWERUP;
        SetStateShowingSelectPowerupPopupComplete();
    }

    public void SetStateShowingSelectPowerupPopupComplete() => SetStatePreDrop();

    public void SetStatePreDrop()
    {
        _enumEngineState = PREDROP;
        Board.CheckPreDrop();
    }

    public void SetStatePreDropComplete() => SetStateTutorial();

    public void SetStateTutorial()
    {
        _enumEngineState = TUTORIAL;
        CustomShowTutorialPopup();
    }

    public void SetStateTutorialComplete() => SetStateApplyBooster();

    /// <summary>Runs before every turn, because a booster that found no place waits for a later one.</summary>
    public void SetStateApplyBooster()
    {
        _enumEngineState = APPLYBOOSTER;
        if (State is { boosterApplied: true, boosters: [] })
            SetStateApplyBoosterComplete();
        else
            Skills.AddApplyBoosterSkill(Board);
    }

    public void SetStateApplyBoosterComplete() => SetStateUserTurn(State.isFirstUserturnStarted);
}
