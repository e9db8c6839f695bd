/*
 * Reports a level's start from the game and player state at the moment of the call; only the
 * booster text is passed in.
 */
namespace Tamo.Game.AppEvent;

/// <summary>A level begins.</summary>
public sealed class FBAppEvent_LvPlay : FBAppEvent
{
    public override string LogName => "QV_LV_START";

    public void SetLvPlay(string selectBoosterName)
    {
        var holdings = Holdings.Now;
        _params["LV"] = Global.GameMgr.CurrentLevel;
        // Without level data the move count is 0.
        _params["INITIAL_MOVE"] = GameState.Instance.leveldata?.move ?? 0;
        _params["INITIAL_JEWEL"] = _userData.jewel;
        _params["BOOSTER"] = OrNullText(selectBoosterName);
        _params["ITEM1_OH"] = holdings.Item1;
        _params["ITEM2_OH"] = holdings.Item2;
    }
}
