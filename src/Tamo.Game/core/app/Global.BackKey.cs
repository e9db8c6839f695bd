public sealed partial class Global
{
    private bool _isLockEscape;

    /// <summary>Ends the lock that a page exit puts on the back key.</summary>
    public void UnlockBackKey() => _isLockEscape = false;

    /// <summary>Closes the topmost popup or, when none is open, lets the page answer.</summary>
    public void AndroidBackKey()
    {
        // The curtain means that a request or a page change is under way, and what lies beneath is waiting for it.
        if (WidgetMgr.IsLoadingWidgetShown)
            return;

        if (WidgetMgr.GetAllActivePopupWidget() is [.., var topmost])
            BackOutOf(topmost);
        else
            BackOutOf(PageMgr.CurrentPage);
    }

    private void CheckBackKey()
    {
        if (Device.IsPhone && Input.BackReleased && !_isLockEscape && PageMgr.CurrentPage is not SplashPage)
            AndroidBackKey();
    }

    private static void BackOutOf(WidgetBase popup)
    {
        switch (popup)
        {
            case LoadingPopupWidget:
                break;
            // A dialog answers the key only when it was shown to.
            case SystemPopupWidget dialog:
                dialog.OnBackKey();
                break;
            case GameStartPopupWidget levelStart when Navigation.IsInLevelScene:
                levelStart.ClosePopup();
                break;
            case ComingSoonPopupWidget comingSoon:
                comingSoon.ClosePopup();
                break;
            default:
                popup.Hide(0);
                break;
        }
    }

    private static void BackOutOf(PageBase? page)
    {
        switch (page)
        {
            case LobbyPage lobby:
                lobby.OnClickBackKey();
                Dialogs.AskToQuit();
                break;
            case IngamePage level:
                level.OnClickBackKey();
                break;
        }
    }
}
