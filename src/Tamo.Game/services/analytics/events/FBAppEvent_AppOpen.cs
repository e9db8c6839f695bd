namespace Tamo.Game.AppEvent;

/// <summary>A new player's first level begins, or the app is back from the background.</summary>
public sealed class FBAppEvent_AppOpen : FBAppEvent
{
    public override string LogName => "QV_APP_OPEN";

    public void SetAppOpen(bool isBackground)
    {
        _params["PLAYER_EVER_PAY"] = ConvertBoolToString(_userData.sum_price != 0);
        _params["SESSION_START"] = isBackground ? "Fore Ground" : "Play";
        _params["JEWELS"] = _userData.jewel;
        AddItems("", Holdings.Now);
    }
}
