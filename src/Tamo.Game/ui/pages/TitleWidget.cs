namespace Tamo;

/// <summary>Logs in, fetches the player's contents, and goes on to the lobby or, for a new player, into level 1.</summary>
public sealed class TitleWidget : WidgetBase
{
    private const uint FirstLevel = 1;
    private const float LobbyFadeOut = 0.3f;

    public void startTitleScene() => requestLogin();

    /// <summary>The first level is always played without boosters.</summary>
    public static string GetSelectBooster() => "";

    protected override void OnEnter() { }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        startTitleScene();
    }

    private void requestLogin() => Global.RequestLogin(loginResult);

    private void loginResult(eStatusCode statusCode, object[] args)
    {
        if (statusCode != eStatusCode.Success)
            Retry(statusCode, requestLogin);
        else if (args is [string { Length: > 0 } updateLink, ..])
            AskToUpdate(updateLink);
        else
            requestUserContents();
    }

    private void AskToUpdate(string link) => Global.WidgetMgr.ShowSystemPopup(
        eSystemPopupType.OK, "string_update_title", "string_update_dec", "string_btn_update", _ =>
        {
            App.OpenLink(link);
            requestLogin();
        });

    private void requestUserContents() => Global.RequestUserContents(userContentsResult);

    private void userContentsResult(eStatusCode statusCode, object[] args)
    {
        if (statusCode != eStatusCode.Success)
        {
            Retry(statusCode, requestUserContents);
        }
        else if (Player.Level > FirstLevel)
        {
            goToTitle();
        }
        else
        {
            Global.GameMgr.Init(FirstLevel);
            if (Global.GameMgr.EnsureLevelLoaded(goToTitle))
                goToIngame();
        }
    }

    /// <summary>Goes on to the lobby.</summary>
    private static void goToTitle() => Navigation.GoToLobby(fadeIn: 0, LobbyFadeOut);

    /// <summary>Reports the start of level 1, and begins the record of its play.</summary>
    public static void SendAppEventStart()
    {
        AppEventStartLevel();
        InitRecordLvAppEvent();
    }

    public static void AppEventStartLevel() => ScreenEvents.AppEventStartLevel(GetSelectBooster());

    public static void InitRecordLvAppEvent() => ScreenEvents.InitRecordLvAppEvent(GetSelectBooster());

    public static void SendAppEvent() => ScreenEvents.SendAppOpen();

    private void goToIngame()
    {
        SendAppEventStart();
        Global.RequestGameStart(false, [], gameStartProtocolResult);
    }

    private void gameStartProtocolResult(eStatusCode statusCode, object[] args)
    {
        if (statusCode != eStatusCode.Success)
        {
            Retry(statusCode, goToIngame);
            return;
        }

        Navigation.GoToLevel(fadeIn: 0);
        SendAppEvent();
    }

    private static void Retry(eStatusCode failure, Action step)
    {
        // A lost connection is reported only after the player has closed its popup, so there is nothing more to ask.
        if (failure == eStatusCode.LostConnect)
            step();
        else
            Dialogs.ShowReconnect(failure, step);
    }
}
