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
        if (Global.UserMgr.TakeSetAsideSavesNotice())
            TellOfSetAsideSaves();
        else
            startTitleScene();
    }

    // Told before the login, so that no dialog of the login's can take its place; one notice at a time.
    private void TellOfSetAsideSaves(int index = 0)
    {
        if (index == Global.UserMgr.StartNotices.Count)
            startTitleScene();
        else
            Global.WidgetMgr.ShowSystemPopup(
                eSystemPopupType.OK, "string_notice", Global.UserMgr.StartNotices[index], "string_btn_ok", _ => TellOfSetAsideSaves(index + 1));
    }

    private void requestLogin() => Global.RequestLogin(loginResult);

    private void loginResult(eStatusCode statusCode, object[] args)
    {
        if (statusCode != eStatusCode.Success)
            Retry(statusCode, requestLogin);
        else if (args is [string { Length: > 0 } updateLink, ..])
            AskToUpdate(updateLink);
        else
            reportUnreportedClear();
    }

    /// <summary>A clear that the last run couldn't report goes first, so that the contents show what it granted.</summary>
    private void reportUnreportedClear() => Global.ReportUnreportedClear((statusCode, _) =>
    {
        if (statusCode != eStatusCode.Success)
            Retry(statusCode, reportUnreportedClear);
        else
            requestUserContents();
    });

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

    // A lost connection is reported only after the player has closed its popup, so it is retried at once, until the
    // failures in a row offer a way to quit.
    private static void Retry(eStatusCode failure, Action step) => FailurePolicy.Reconnect(failure, step);
}
