/*
 * Sends analytics events and keeps the counts that feed them. The counts live in records that
 * Global.AppEventDataMgr holds, so they outlast the call that captured them, while an event is
 * built, filled, logged and disposed within one Send. InitRecordLvAppEvent begins a level's
 * record, AppEventStartLevel adds what the level began with, and SendLevelFinish completes and
 * reports it.
 */
namespace Tamo;

/// <summary>The analytics events that the screens send, and the counts that they capture for later ones.</summary>
public static class ScreenEvents
{
    public static FBAppEvent_LvCompleteData LevelRecord => Record<FBAppEvent_LvCompleteData>();

    public static void SendAppOpen() => Send<FBAppEvent_AppOpen>(appEvent => appEvent.SetAppOpen(false));

    /// <summary>Reports the start of the loaded level, and notes in the record what it began with.</summary>
    public static void AppEventStartLevel(string boosters)
    {
        Send<FBAppEvent_LvPlay>(appEvent => appEvent.SetLvPlay(boosters));
        var level = GameState.Instance.leveldata;
        // With no level loaded, both the id and the moves are recorded as 0.
        LevelRecord.SetStartLevel(level?.gid ?? 0);
        LevelRecord.SetInitMove(level?.move ?? 0);
    }

    /// <summary>Counts the play and begins the record that the level's finish will report.</summary>
    public static void InitRecordLvAppEvent(string boosters)
    {
        Record<FBAppEvent_AppOpenData>().AddPlayCount();
        LevelRecord.Initlize();
        LevelRecord.SetSelectGameStartPopupBoostered(boosters);
    }

    public static void SendLevelFinish(bool cleared, int jewels)
    {
        // The outcome goes into the record first, because the event is filled from it.
        LevelRecord.RecordLv(cleared, jewels);
        Send<FBAppEvent_LvComplete>(appEvent => appEvent.SetLvComplete(LevelRecord));
    }

    public static void SendAdStart(eAppEventVideoRewardType type, int level)
    {
        Record<FBAppEvent_ADCompleteData>().SetCapture();
        Send<FBAppEvent_ADStart>(appEvent => appEvent.SetADStart(type, level));
    }

    public static void SendAdEnd(eAppEventVideoRewardType type, int level) =>
        Send<FBAppEvent_ADEnd>(appEvent => appEvent.SetADEnd(type, level));

    /// <summary>Reports the end of the interstitial, if one was shown.</summary>
    public static void SendAppEventADInterstitialComplete()
    {
        var interstitial = Record<FBAppEvent_Interstitial>();
        if (!interstitial.IsStartInterstitial)
            return;
        SendAdEnd(eAppEventVideoRewardType.INTERSTITIAL, GameState.Instance.CurrentLevel);
        // Clearing the flag makes a second call return early, so one interstitial isn't reported
        // as ended twice.
        interstitial.IsStartInterstitial = false;
    }

    public static void CaptureShopVisit(ePayOrigin origin)
    {
        var visit = Record<FBAppEvent_PayData>();
        visit.SetCapturePay();
        visit.SetLevel((int)Global.GameMgr.CurrentLevel);
        visit.SetPayOrigion(origin);
    }

    /// <summary>
    /// JewelSpending.Buy calls this before its request and SendPurchase only after success, so a
    /// refused purchase leaves a capture but sends no purchase event.
    /// </summary>
    public static void CapturePurchase(ePurchaseOrigin origin)
    {
        var purchase = Record<FBAppEvent_PurchaseData>();
        purchase.SetCapturePurchase();
        purchase.SetPurchaseLevel((int)Global.GameMgr.CurrentLevel);
        purchase.SetPurchaseOrigion(origin);
    }

    public static void SendPurchase(string name, JewelGoods goods) =>
        Send<FBAppEvent_Purchase>(appEvent => appEvent.SetPurchase(name, goods.refCount, goods.jewelPrice));

    private static T Record<T>() where T : FBAppEventData => Global.AppEventDataMgr.GetData<T>();

    private static void Send<T>(Action<T> fill) where T : FBAppEvent, new()
    {
        // The event is disposed on leaving, even if filling it throws, so the callback must not
        // keep it for later.
        using var appEvent = new T();
        fill(appEvent);
        Global.FaceBookMgr.LogAppEvent(appEvent);
    }
}
