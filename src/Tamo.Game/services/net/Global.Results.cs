/// <summary>The server's answers: each brings the player's record up to date, and then tells the screen that asked.</summary>
public partial class Global
{
    private const float ReturnToTitleFadeOut = 0.5f;

    private OnNetResultDelegate? _lostResults;

    private static void OnResponse(
        eStatusCode statusCode, IReadOnlyDictionary<string, string> headers, IResProtocol? response, OnNetResultDelegate? result)
    {
        if (statusCode != eStatusCode.Success)
            OnErrorHandling(statusCode, response, result);
        else if (response is null)
            result?.Invoke(eStatusCode.Fail_500, []);
        else
            Dispatch(statusCode, response, result);
    }

    private static void OnErrorHandling(eStatusCode statusCode, IResProtocol? response, OnNetResultDelegate? result)
    {
        switch (statusCode)
        {
            case eStatusCode.LostConnect:
                Instance.ReportLostConnection(result);
                break;
            case eStatusCode.Fail_401:
                WidgetMgr.ShowSystemPopup(
                    eSystemPopupType.OK, "string_notice", "string_auth_dec", "string_btn_ok", _ => ReturnToTitle());
                break;
            default:
                // An error's body is applied like any other, so the server can correct the record as it refuses.
                Dispatch(statusCode, response, result);
                break;
        }
    }

    private static void Dispatch(eStatusCode statusCode, IResProtocol? response, OnNetResultDelegate? result)
    {
        var args = response switch
        {
            LoginResponseProtocol res => OnLoginResult(statusCode, res),
            UserContentsResponseProtocol res => OnUserContentsResult(res),
            GameStartResponseProtocol res => OnItemsResult(res.userItems, res.me),
            GameEndResponseProtocol res => OnGameEndResult(res),
            UseItemResponseProtocol res => OnItemsResult(res.userItems, res.me),
            UseJewelResponseProtocol res => OnItemsResult(res.userItems, res.me),
            AdsRewardResponseProtocol res => OnAdsRewardResult(res),
            InAppResponseProtocol res => OnInAppResult(res),
            _ => [],
        };
        result?.Invoke(statusCode, args);
    }

    private static object[] OnLoginResult(eStatusCode statusCode, LoginResponseProtocol res)
    {
        UserMgr.UpdateSyncUserData(res.me);
        UserMgr.UpdateProtocolToken(res.token);
        if (statusCode == eStatusCode.Success)
            IAPManager.ValidateUnconfirmed();
        return [res.forceUpdate];
    }

    private static object[] OnUserContentsResult(UserContentsResponseProtocol res)
    {
        UserMgr.UpdateSyncUserContentsData(res.userBonusReward, res.userItems);
        return [];
    }

    private static object[] OnItemsResult(List<UserItemData> userItems, UserData me)
    {
        UserMgr.UpdateSyncUserContentsData(userItems);
        UserMgr.UpdateSyncUserData(me);
        return [];
    }

    private static object[] OnGameEndResult(GameEndResponseProtocol res)
    {
        UserMgr.UpdateSyncUserContentsData(res.userBonusReward, res.userItems);
        UserMgr.UpdateSyncUserData(res.me);
        return [res.rewardList];
    }

    private static object[] OnAdsRewardResult(AdsRewardResponseProtocol res)
    {
        UserMgr.UpdateSyncUserContentsData(res.userBonusReward, res.userItems);
        UserMgr.UpdateRewardData(res.rewards);
        UserMgr.UpdateSyncUserData(res.me);
        return [res.rewards];
    }

    private static object[] OnInAppResult(InAppResponseProtocol res)
    {
        UserMgr.UpdateRewardData(res.userItems);
        UserMgr.UpdateSyncUserData(res.me);
        return [];
    }

    private static void ReturnToTitle() => PageMgr.Transition(new PageTransition(new LoadingInfo(
        Constants.TITLE_PAGE_NAME, Constants.TITLE_SCENE_NAME, 0, ReturnToTitleFadeOut, false, true, null, null)));

    // The popup keeps only its newest callback, so the requests that fail while it is up are gathered here.
    private void ReportLostConnection(OnNetResultDelegate? result)
    {
        _lostResults += result;
        WidgetMgr.ShowConnectionLostPopup((statusCode, args) =>
        {
            var waiting = _lostResults;
            _lostResults = null;
            waiting?.Invoke(statusCode, args);
        });
    }
}
