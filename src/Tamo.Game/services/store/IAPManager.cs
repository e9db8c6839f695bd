using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Tamo.Manager;

/// <summary>
/// Sells the real-money products. A purchase stays pending at the store until the game server has accepted or refused
/// its receipt, so one whose check failed is sent again as soon as the server answers anything, and after the next login.
/// A refused one is set aside in the data folder with its receipt, and the player is told its order id.
/// </summary>
/// <remarks>Receipts and signatures are never logged.</remarks>
public sealed class IAPManager : GlobalManagerBase<IAPManagerSetting>, IStoreListener
{
    private const string RefusedTitleKey = "string_purchase_refused_title", RefusedKey = "string_purchase_refused";

    private readonly List<Purchase> _unconfirmed = [];

    // Receipts on their way to the server, which aren't sent a second time until they are answered.
    private readonly HashSet<string> _beingChecked = [];

    // Whether refused purchases may be kept that the player has yet to be shown, as a dialog may be open already, or an
    // earlier run ended before it could show them.
    private bool _mayHaveUntold;

    private IStoreController? _storeController;
    private IStoreExtensions? _storeExtensionProvider;
    private bool _purchaseInProgress;

    public static string IAPPublicKey => App.Setting("StorePublicKey");

    public bool IsStoreInitialized => IsInitialized();

    private Action<Purchase>? OnPurchaseSuccess { get; set; }
    private Action<PurchaseFailure>? OnPurchaseFail { get; set; }

    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        base.OnAppStart(managerSetting);
        InitializePurchasing();
    }

    public override void OnAppEnd()
    {
        _unconfirmed.Clear();
        _beingChecked.Clear();
        _mayHaveUntold = false;
        base.OnAppEnd();
    }

    // A player who hasn't cleared the first level starts in it, and never sees the lobby before.
    public override void OnPageEnter(string pageName, bool sceneLoad) =>
        _mayHaveUntold |= pageName is Constants.LOBBY_PAGE_NAME or Constants.INGAME_PAGE_NAME;

    public override void OnUpdate(float dt)
    {
        if (_mayHaveUntold)
            TellOfRefusal();
    }

    [MemberNotNullWhen(true, nameof(_storeController), nameof(_storeExtensionProvider))]
    public bool IsInitialized() => _storeController is not null && _storeExtensionProvider is not null;

    public void InitializePurchasing()
    {
        Platform.Log.Info($"[IAPManager] InitializePurchasing, on a phone : {Device.IsPhone}");
        if (!Device.IsPhone)
            return;

        Platform.Log.Info("[IAPManager] IsInitialized()");
        if (IsInitialized())
            return;

        Platform.Log.Info("[IAPManager] InitializePurchasing 1");
        var store = World.Current.Service<IStore>();
        Platform.Log.Info("[IAPManager] InitializePurchasing 11");
        var rows = Global.GameDataMgr.GetIAPListOrNull() ?? [];
        var configuration = new StoreConfiguration([.. rows.Select(row => row.productId).OfType<string>()], IAPPublicKey);
        store.Initialize(this, configuration);
    }

    /// <returns>
    /// Whether the store was asked. A refusal calls neither continuation, and shows nothing unless there is no store.
    /// </returns>
    public bool BuyProduct(string? productID, Action<Purchase> success, Action<PurchaseFailure> fail)
    {
        Platform.Log.Info($"BuyProduct ({productID})");
        if (!IsInitialized())
        {
            LogError("BuyProductID FAIL. Not initialized.");
            // Nothing can be bought at all, and the player is told why: off a phone there is no store to try again later.
            var explanation = Device.IsPhone ? "string_buy_failed_explain" : "string_buy_no_store";
            Global.WidgetMgr.ShowSystemPopup(eSystemPopupType.OK, "string_buy_fail_title", explanation, null, null);
            return false;
        }

        if (_purchaseInProgress)
            return false;

        if (Find(productID) is not { IsAvailable: true } product)
        {
            LogError("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return false;
        }

        Log($"Purchasing product asychronously: {productID}");
        Global.WidgetMgr.ShowWaitNetwork();
        (_purchaseInProgress, OnPurchaseSuccess, OnPurchaseFail) = (true, success, fail);
        _storeController.InitiatePurchase(product);
        return true;
    }

    public Product? GetProduct(string? id)
    {
        if (!IsInitialized())
            LogError("GetProduct FAIL. Not initialized.");
        return Find(id);
    }

    /// <summary>The store's own text for the product's price; empty when it has none.</summary>
    public string FindProducts(string? strProductID) => Find(strProductID)?.PriceText ?? "";

    public void RestorePurchases()
    {
        if (IsInitialized() && (OperatingSystem.IsIOS() || OperatingSystem.IsMacOS()))
            _storeExtensionProvider.RestoreTransactions(restored => Log($"RestorePurchases : {restored}"));
        else
            Log("RestorePurchases FAIL. The store is not ready or can't restore.");
    }

    /// <summary>Splits a receipt into the store's purchase data and its signature. What it lacks comes out null.</summary>
    public static void ConvertReceipt(Purchase purchase, out string? data, out string? signature)
    {
        var payload = TextMember(purchase.Receipt, "Payload");
        data = TextMember(payload, "json");
        signature = TextMember(payload, "signature");
    }

    /// <summary>Hands the receipt to the game server. One that doesn't split is not sent, and stays with the store.</summary>
    public void Validate(Purchase purchase, OnNetResultDelegate? result)
    {
        ConvertReceipt(purchase, out var data, out var signature);
        if (data is null || signature is null)
            return;

        if (Global.NetMgr.IsConnected)
            _beingChecked.Add(purchase.Receipt);
        IsSetAsideByLastAnswer = false;

        var (currency, price) = (purchase.Product.CurrencyCode, purchase.Product.Price.ToString(CultureInfo.CurrentCulture));
        Global.RequestInApp(data, signature, purchase.Receipt, currency, price, result);
    }

    /// <summary>Whether a purchase has been made that the server has neither credited nor refused.</summary>
    public bool HasUnconfirmed => _unconfirmed.Count > 0;

    /// <summary>
    /// Whether the last answer to a purchase refused it, so that its receipt was set aside and the player is told of it
    /// here: the screen that asked has nothing more to say.
    /// </summary>
    public bool IsSetAsideByLastAnswer { get; private set; }

    /// <summary>
    /// Confirms the purchase at the store once the server has credited its receipt, or once a refused one is set aside.
    /// </summary>
    public void PurchaseComplate(string receipt, Verdict verdict)
    {
        _beingChecked.Remove(receipt);
        IsSetAsideByLastAnswer = false;
        var isJudged = verdict is Verdict.Done or Verdict.Refused;
        if (!isJudged || _unconfirmed.Find(purchase => purchase.Receipt == receipt) is not { } judged)
            return;

        _unconfirmed.Remove(judged);
        if (verdict == Verdict.Refused)
        {
            SetAside(judged);
            return;
        }

        _storeController?.ConfirmPendingPurchase(judged);
        Global.BrazeMgr.IAPBrazeEvent(judged, "");
        SetPayAppEvent(judged.Product.Id);
    }

    /// <summary>
    /// Sends every purchase that the server has not yet judged, and that isn't on its way already. The server grants an
    /// order only once.
    /// </summary>
    public void ValidateUnconfirmed()
    {
        foreach (var purchase in _unconfirmed.Where(purchase => !_beingChecked.Contains(purchase.Receipt)).ToList())
            Validate(purchase, null);
    }

    public void OnInitializeFailed(StoreFailure reason)
    {
        LogError("IAP failed to initialize!");
        LogError(reason switch
        {
            StoreFailure.PurchasingUnavailable => "Billing disabled!",
            StoreFailure.NoProductsAvailable => "No products available for purchase!",
            _ => "Is your App correctly uploaded on the relevant publisher console?",
        });
    }

    public PurchaseProcessing ProcessPurchase(Purchase purchase)
    {
        Log($"( Purchase OK ) id : {purchase.Product.Id}");
        EndWait();

        // Set aside on a run that ended before the store could forget it: the store only finishes that now.
        if (RefusedPurchases.Holds(purchase.Receipt))
            return App.Preferences.IsSaved ? PurchaseProcessing.Complete : PurchaseProcessing.Pending;

        if (!_unconfirmed.Contains(purchase))
            _unconfirmed.Add(purchase);

        if (OnPurchaseSuccess is not null)
        {
            Log("Send Purchase Success");
            OnPurchaseSuccess(purchase);
        }
        else if (Global.UserMgr.ProtocolToken.Length > 0)
        {
            Validate(purchase, null);
        }

        return PurchaseProcessing.Pending;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        Log($"( Purchase failed ) id : {product.Id} , reason : {reason} ");
        EndWait();
        if (OnPurchaseFail is null)
            return;

        Log("Send Purchase Failed Reason");
        OnPurchaseFail(reason);
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions) =>
        (_storeController, _storeExtensionProvider) = (controller, extensions);

    // The receipt reaches the disk before the store forgets the order, so that a kill between the two leaves it in both,
    // and the store's next offer of it finishes the setting aside. Where the disk takes nothing, the store keeps it too.
    private void SetAside(Purchase purchase)
    {
        if (RefusedPurchases.Keep(purchase))
            _storeController?.ConfirmPendingPurchase(purchase);
        Platform.Log.Warning($"The server refused the purchase of {purchase.Product.Id}, order {purchase.TransactionId}. "
            + $"Its receipt is kept under {RefusedPurchases.Key} in the preferences.");
        IsSetAsideByLastAnswer = true;
        _mayHaveUntold = true;
        TellOfRefusal();
    }

    // The player is told of each kept refusal once it has been shown; one whose showing a kill forestalled is shown
    // once the next start is past its title.
    private void TellOfRefusal()
    {
        if (Global.WidgetMgr.FindWidget<SystemPopupWidget>(Constants.SYSTEM_POPUP_WIDGET_NAME) is { IsActive: true })
            return;
        if (RefusedPurchases.FirstUntold is not { } untold)
        {
            _mayHaveUntold = false;
            return;
        }

        Global.WidgetMgr.ShowSystemPopup(
            eSystemPopupType.OK, RefusedTitleKey, RefusedKey, Constants.NETWORK_ERROR_BUTTON_NAME, messageArgs: [untold.orderId]);
        if (Global.WidgetMgr.FindWidget<SystemPopupWidget>(Constants.SYSTEM_POPUP_WIDGET_NAME) is { IsActive: true })
            RefusedPurchases.MarkTold(untold.receipt);
    }

    private Product? Find(string? id) => _storeController?.Products.FirstOrDefault(product => product.Id == id);

    private void EndWait()
    {
        // A purchase that is offered again has no wait indicator, and must not take down a page change's curtain.
        if (_purchaseInProgress)
            Global.WidgetMgr.HideWaitNetwork();
        _purchaseInProgress = false;
    }

    private static void SetPayAppEvent(string productId)
    {
        using var pay = new FBAppEvent_Pay();
        pay.SetPay(productId);
        Global.FaceBookMgr.LogAppEvent(pay);
    }

    private static string? TextMember(string? json, string name)
    {
        try
        {
            return json is null ? null : (Json.ReadAny(json) as Dictionary<string, object?>)?.GetValueOrDefault(name) as string;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The shape of a receipt from Apple's store, whose payload is one opaque text.</summary>
    public sealed class IPhonePayLoad
    {
        public string Payload = "";
    }
}
