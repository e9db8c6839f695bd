/// <summary>
/// The requests that screens make of the game server. Each answers once, on a later frame, unless it meets a 401.
/// </summary>
public partial class Global
{
    public static string GetDeviceType() => "a";

    public static void RequestLogin(OnNetResultDelegate? result) => Request<LoginResponseProtocol>(MakeLoginProtocol(), result);

    public static LoginRequestProtocol MakeLoginProtocol()
    {
        var account = UserMgr.Account;
        var protocol = new LoginRequestProtocol();
        protocol.DeviceID(account.DeviceID);
        protocol.DeviceType(GetDeviceType());
        protocol.AdID(account.AdsID);
        return protocol;
    }

    public static void RequestUserContents(OnNetResultDelegate? result) =>
        Request<UserContentsResponseProtocol>(new UserContentsRequestProtocol(), result, method: HttpMethods.GET);

    public static void RequestGameStart(bool isAdsStart, IEnumerable<int> useItemIds, OnNetResultDelegate? result)
    {
        var protocol = new GameStartRequestProtocol();
        protocol.IsAd(isAdsStart);
        protocol.ItemIDs([.. useItemIds]);
        Request<GameStartResponseProtocol>(protocol, result);
    }

    /// <summary>A clear is kept on the device from the moment its goals are met, until the server has answered it.</summary>
    public static void RequestGameEnd(bool isSuccess, uint getJewel, OnNetResultDelegate? result)
    {
        var protocol = new GameEndRequestProtocol();
        protocol.IsSuccess(isSuccess);
        protocol.EarnJewel(getJewel);
        Request<GameEndResponseProtocol>(protocol, result);
    }

    /// <summary>Sent in the middle of play, so without the wait indicator.</summary>
    public static void RequestUseItem(uint itemID, OnNetResultDelegate? result)
    {
        var protocol = new UseItemRequestProtocol();
        protocol.ItemID(itemID);
        Request<UseItemResponseProtocol>(protocol, result, isShowLoading: false);
    }

    /// <summary>A refill of lives is kept on the device from just before it is sent until its outcome is known.</summary>
    public static void RequestUseJewel(uint itemID, OnNetResultDelegate? result)
    {
        var protocol = new UseJewelRequestProtocol();
        protocol.ItemID(itemID);
        Request<UseJewelResponseProtocol>(protocol, result);
    }

    /// <summary>
    /// Settles the request whose outcome is unknown from the player's record, without sending it again. Hears a success
    /// and whether it was carried out, or the failure that kept the record from being read.
    /// </summary>
    public static void CheckDoubt(Action<eStatusCode, bool> settled)
    {
        if (NetMgr.IsConnected)
        {
            NetMgr.CheckDoubt(settled);
            return;
        }

        // Counted like a check that failed, so that an offline device still comes to the way out.
        NetMgr.CountUncheckedDoubt();
        Instance.ReportLostConnection((status, _) => settled(status, false));
    }

    public static void RequestAdsReward(int dataId, OnNetResultDelegate? result) =>
        Request<AdsRewardResponseProtocol>(new AdsRewardRequestProtocol { RequestId = dataId }, result);

    public static void RequestInApp(
        string purchaseData, string signature, string receipt, string currencyCode, string currencyPrice,
        OnNetResultDelegate? result)
    {
        var protocol = new InAppRequestProtocol();
        protocol.DeviceID(UserMgr.Account.DeviceID);
        protocol.DeviceType(GetDeviceType());
        protocol.PurchaseData(purchaseData);
        protocol.Signature(signature);
        protocol.Receipt(receipt);
        protocol.CurrencyCode(currencyCode);
        protocol.CurrencyPrice(currencyPrice);
        Request<InAppResponseProtocol>(protocol, result);
    }

    /// <summary>
    /// Reports a clear that the server hasn't confirmed, unless the player's record shows it taken already or it belongs
    /// to another record. Answers with success on the next frame when there is nothing to report.
    /// </summary>
    public static void ReportUnreportedClear(OnNetResultDelegate result)
    {
        // The kept clear was sent before, so this is a resend of it.
        if (UnreportedClear.Find() is { } clear && clear.userId == UserMgr.User.id && clear.level == UserMgr.User.level)
        {
            Resend.Of(() => RequestGameEnd(true, clear.earnJewel, result));
            return;
        }

        if (UnreportedClear.Find() is { } stale)
        {
            // Taken already, or kept for another player or another server's record.
            if (stale.userId != UserMgr.User.id || stale.level > UserMgr.User.level)
                Log.Warning($"A clear of level {stale.level} kept for player {stale.userId} doesn't match this record; it is dropped");
            UnreportedClear.Forget();
        }

        Instance.StartRoutine(AnswerNextFrame(result));
    }

    private static Routine AnswerNextFrame(OnNetResultDelegate result)
    {
        yield return Wait.NextFrame;
        result(eStatusCode.Success, []);
    }

    /// <summary>
    /// Buys a product at the store and hands its receipt to the server. A purchase that can't start is ignored.
    /// </summary>
    public static void RequestIAP(string? productID, OnNetResultDelegate? result) =>
        IAPManager.BuyProduct(productID, purchase => IAPManager.Validate(purchase, result), reason =>
        {
            var (title, message) = reason == PurchaseFailure.UserCancelled
                ? ("string_buy_cancel_title", "string_buy_cancel_explain")
                : ("string_buy_fail_title", "string_buy_failed_explain");
            WidgetMgr.ShowSystemPopup(eSystemPopupType.OK, title, message, null, null);
            result?.Invoke(eStatusCode.Fail_500, []);
        });

    public static void Request<T>(
        IReqProtocol protocol, OnNetResultDelegate? result,
        bool isShowLoading = true, HttpMethods method = HttpMethods.POST, bool isEncrypt = false)
        where T : IResProtocol
    {
        using var requester = new NetRequester<T>(protocol, method, isEncrypt);
        if (!NetMgr.IsConnected)
        {
            NetMgr.CountUnsent(requester);
            Instance.ReportLostConnection(result);
            return;
        }

        NetMgr.Request<T>(requester, OnResponse, result, isShowLoading);
    }
}
