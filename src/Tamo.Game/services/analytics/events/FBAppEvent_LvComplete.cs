/*
 * Turns the figures gathered in FBAppEvent_LvCompleteData into the level-finish event.
 * SetLvComplete copies them as they stand, so the play time, remaining moves and end time have to
 * be recorded in the data first.
 */
namespace Tamo.Game.AppEvent;

/// <summary>A level was cleared, lost or given up. It is dated by the level's end, not by when it is sent.</summary>
public sealed class FBAppEvent_LvComplete : FBAppEvent
{
    public override string LogName => "QV_LV_FINISH";

    public void SetLvComplete(FBAppEvent_LvCompleteData data)
    {
        _params["LV"] = data.StartLevel;
        _params["PLAYING_TIME"] = data.PlayingTime;
        _params["LV_CLEARED"] = ConvertBoolToString(data.IsLvCompleted);
        _params["INITIAL_MOVE"] = data.InitMove;
        _params["MOVE_LEFT"] = data.RemainMoveCount;
        _params["JEWEL_SHOP"] = ConvertBoolToString(data.IsJewelShopOpend);
        _params["PURCHASE_MOVE"] = data.PurchaseMoveCount;
        _params["PURCHASE_LIFE"] = data.PurchaseLifeCount;
        _params["PURCHSAE_PRODUCT"] = data.PurchaseProduct;
        _params["INITIAL_JEWEL"] = data.PrevJewelTotalCount;
        _params["BOOSTER"] = OrNullText(data.SelectGameStartPopupBoostered);
        _params["ITEM_1"] = data.UseIngameItem_1;
        _params["ITEM_2"] = data.UseIngameItem_2;
        // Read as the event is filled, not captured with the play.
        _params["LIFE"] = Global.UserMgr.Lives.LifeCount;
        _params["GET_JEWEL"] = data.GETREWARDJEWEL;
        // Replaces the creation time set by the constructor; the key keeps its place.
        _params[TimeKey] = data.LvCompleteDateTime;
    }
}
