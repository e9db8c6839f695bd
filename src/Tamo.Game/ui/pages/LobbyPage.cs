namespace Tamo;

/// <summary>The page between levels.</summary>
public sealed class LobbyPage() : ScreenPage<LobbyWidget>(
    Constants.LOBBY_WIDGET_NAME,
    Constants.GAME_START_POPUP_WIDGET_NAME,
    Constants.GIFT_INFO_POPUP_WIDGET_NAME,
    Constants.SETTING_POPUP_WIDGET_NAME,
    Constants.LIFE_SHOP_POPUP_WIDGET_NAME,
    Constants.COIN_SHOP_POPUP_WIDGET_NAME,
    Constants.BOOSTER_BUY_POPUP_WIDGET_NAME,
    Constants.COMING_SOON_POPUP_WIDGET_NAME,
    Constants.LOADING_POPUP_WIDGET_NAME)
{
    public override void OnInitialize()
    {
        base.OnInitialize();
        Global.GameMgr.Init(Player.Level);
    }

    /// <summary>The lobby has nothing of its own to close: the app root goes on to ask whether to quit.</summary>
    public void OnClickBackKey() { }

    protected override Routine LoadWidgets()
    {
        yield return Wait.NextFrame;
        yield return Wait.For(base.LoadWidgets());
    }
}
