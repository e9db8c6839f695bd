/// <summary>The server's answers: each brings the player's record up to date, and then tells the screen that asked.</summary>
public partial class Global
{
    private const float ReturnToTitleFadeOut = 0.5f;

    private OnNetResultDelegate? _lostResults;

    // Set once the player has been sent back to log in again, until that login is answered. The requests that were
    // queued behind a refused one carry the same token, and their refusals must not send the player back a second time.
    private bool _isLoggingInAgain;

    private static void OnResponse(
        eStatusCode statusCode, IReadOnlyDictionary<string, string> headers, IResProtocol? response, OnNetResultDelegate? result)
    {
        if (statusCode != eStatusCode.Success)
            OnErrorHandling(statusCode, headers, response, result);
        else if (response is null)
            result?.Invoke(eStatusCode.Unreadable, []);
        else
            Dispatch(statusCode, response, result);
    }

    private static void OnErrorHandling(
        eStatusCode statusCode, IReadOnlyDictionary<string, string> headers, IResProtocol? response, OnNetResultDelegate? result)
    {
        switch (statusCode)
        {
            case eStatusCode.LostConnect:
                Instance.ReportLostConnection(result);
                break;
            case eStatusCode.Fail_401 when !Instance._isLoggingInAgain:
                WidgetMgr.ShowSystemPopup(eSystemPopupType.OK, "string_notice", "string_auth_dec", "string_btn_ok", _ =>
                {
                    Instance._isLoggingInAgain = true;
                    ReturnToTitle();
                });
                break;
            case eStatusCode.Fail_401:
                break;
            default:
                // An error's body is applied like any other, so the server can correct the record as it refuses.
                Dispatch(statusCode, response, result);
                break;
        }
    }

    private static void Dispatch(eStatusCode statusCode, IResProtocol? response, OnNetResultDelegate? result)
    {
        switch (response)
        {
            case LoginResponseProtocol res: OnLoginResult(statusCode, res, result); break;
            case UserContentsResponseProtocol res: OnUserContentsResult(statusCode, res, result); break;
            case GameStartResponseProtocol res: OnGameStartResult(statusCode, res, result); break;
            case GameEndResponseProtocol res: OnGameEndResult(statusCode, res, result); break;
            case UseItemResponseProtocol res: OnUseItemResult(statusCode, res, result); break;
            case UseJewelResponseProtocol res: OnUseJewelResult(statusCode, res, result); break;
            case AdsRewardResponseProtocol res: OnAdsRewardResult(statusCode, res, result); break;
            case InAppResponseProtocol res: OnInAppResult(statusCode, res, result); break;
            default: result?.Invoke(statusCode, []); break;
        }
    }

    private static void OnLoginResult(eStatusCode statusCode, LoginResponseProtocol res, OnNetResultDelegate? result)
    {
        UserMgr.UpdateSyncUserData(res.me);
        UserMgr.UpdateProtocolToken(res.token);
        Instance._isLoggingInAgain = false;
        if (statusCode == eStatusCode.Success)
        {
            KeptRecord.SettleAtLogin(res.me);
            IAPManager.ValidateUnconfirmed();
        }
        result?.Invoke(statusCode, [res.forceUpdate]);
    }

    private static void OnUserContentsResult(
        eStatusCode statusCode, UserContentsResponseProtocol res, OnNetResultDelegate? result)
    {
        UserMgr.UpdateSyncUserContentsData(res.userBonusReward, res.userItems);
        result?.Invoke(statusCode, []);
    }

    private static void OnGameStartResult(eStatusCode statusCode, GameStartResponseProtocol res, OnNetResultDelegate? result) =>
        OnItemsChanged(statusCode, res.userItems, res.me, result);

    private static void OnGameEndResult(eStatusCode statusCode, GameEndResponseProtocol res, OnNetResultDelegate? result)
    {
        UserMgr.UpdateSyncUserContentsData(res.userBonusReward, res.userItems);
        UserMgr.UpdateSyncUserData(res.me);
        result?.Invoke(statusCode, [res.rewardList]);
    }

    private static void OnUseItemResult(eStatusCode statusCode, UseItemResponseProtocol res, OnNetResultDelegate? result) =>
        OnItemsChanged(statusCode, res.userItems, res.me, result);

    private static void OnUseJewelResult(eStatusCode statusCode, UseJewelResponseProtocol res, OnNetResultDelegate? result) =>
        OnItemsChanged(statusCode, res.userItems, res.me, result);

    private static void OnAdsRewardResult(eStatusCode statusCode, AdsRewardResponseProtocol res, OnNetResultDelegate? result)
    {
        UserMgr.UpdateSyncUserContentsData(res.userBonusReward, res.userItems);
        UserMgr.UpdateRewardData(res.rewards);
        UserMgr.UpdateSyncUserData(res.me);
        result?.Invoke(statusCode, [res.rewards]);
    }

    // The store hears of the verdict on the receipt from the request's row, whatever the body.
    private static void OnInAppResult(eStatusCode statusCode, InAppResponseProtocol res, OnNetResultDelegate? result)
    {
        UserMgr.UpdateRewardData(res.userItems);
        UserMgr.UpdateSyncUserData(res.me);
        result?.Invoke(statusCode, []);
    }

    private static void OnItemsChanged(eStatusCode statusCode, List<UserItemData> items, UserData me, OnNetResultDelegate? result)
    {
        UserMgr.UpdateSyncUserContentsData(items);
        UserMgr.UpdateSyncUserData(me);
        result?.Invoke(statusCode, []);
    }

    private static Routine AnswerLostConnection(OnNetResultDelegate? result)
    {
        yield return Wait.NextFrame;
        result?.Invoke(eStatusCode.LostConnect, []);
    }

    private static void ReturnToTitle() => PageMgr.Transition(new PageTransition(new LoadingInfo(
        Constants.TITLE_PAGE_NAME, Constants.TITLE_SCENE_NAME, 0, ReturnToTitleFadeOut, false, true, null, null)));

    // The popup keeps only its newest callback, so the requests that fail while it is up are gathered here. Where the
    // policy shows no popup, the screen's own dialog is told at once in its place.
    private void ReportLostConnection(OnNetResultDelegate? result)
    {
        if (!RequestPolicy.ShowsConnectionLostPopup)
        {
            StartRoutine(AnswerLostConnection(result));
            return;
        }

        _lostResults += result;
        WidgetMgr.ShowConnectionLostPopup((statusCode, args) =>
        {
            var waiting = _lostResults;
            _lostResults = null;
            RequestPolicy.HearFromItsPopup(() => waiting?.Invoke(statusCode, args));
        });
    }
}
