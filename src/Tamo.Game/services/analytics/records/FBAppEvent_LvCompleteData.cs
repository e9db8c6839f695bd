/*
 * Collects what happens during one play so that FBAppEvent_LvComplete can report it afterwards.
 * Initlize resets the counters and flags and starts the clock; BuyMove, BuyLife, UseIngameItem and
 * SetJewelShopOpend then update them as the play goes on. At the end RecordLv, SetPlayTime,
 * SetRemainMoveCount and SetLvCompleteDateTime fix the outcome, and must run before the event is
 * filled.
 */
namespace Tamo.Game.AppEvent;

/// <summary>The figures of one play of a level, gathered from its start to its end.</summary>
public sealed class FBAppEvent_LvCompleteData : FBAppEventData
{
    public DateTime startTime { get; set; }

    /// <summary>The running level's move limit when the play began.</summary>
    public int lvTotalMoveCount { get; set; }

    public int StartLevel { get; set; }
    public int InitMove { get; set; }
    public int PrevJewelTotalCount { get; set; }
    public string SelectGameStartPopupBoostered { get; set; } = "";
    public bool IsJewelShopOpend { get; set; }
    public int PurchaseMoveCount { get; set; }
    public int PurchaseLifeCount { get; set; }
    public string PurchaseProduct { get; set; } = "";
    public int UseIngameItem_1 { get; set; }
    public int UseIngameItem_2 { get; set; }
    public bool IsLvCompleted { get; set; }
    public int GETREWARDJEWEL { get; set; }
    public int MoveLeft { get; set; }
    public int RemainMoveCount { get; set; }
    public string PlayingTime { get; set; } = "";
    public DateTime LvCompleteDateTime { get; set; }

    /// <summary>Begins a play. The level and its moves are left alone, as the screens have just set them.</summary>
    public override void Initlize()
    {
        // PlayingTime and LvCompleteDateTime are not reset here, so they hold the last play's
        // values until set again.
        startTime = Time.UtcNow;
        PrevJewelTotalCount = Holdings.Now.Jewels;
        lvTotalMoveCount = GameState.Instance.leveldata?.move ?? 0;
        // The booster text is cleared here, so a choice set before this call is lost.
        SelectGameStartPopupBoostered = "";
        PurchaseProduct = NullText;
        IsJewelShopOpend = IsLvCompleted = false;
        PurchaseMoveCount = PurchaseLifeCount = UseIngameItem_1 = UseIngameItem_2 = 0;
        GETREWARDJEWEL = RemainMoveCount = MoveLeft = 0;
    }

    public void SetSelectGameStartPopupBoostered(string boosters) => SelectGameStartPopupBoostered = boosters;

    public void SetStartLevel(int level) => StartLevel = level;

    public void SetInitMove(int moves) => InitMove = moves;

    /// <summary>Whole seconds since the play began.</summary>
    public string GetPlayTime() => SecondsSince(startTime);

    /// <summary>
    /// Freezes the elapsed time as rounded text: 61.6 seconds becomes 62.
    /// </summary>
    public void SetPlayTime() => PlayingTime = GetPlayTime();

    public void SetLvCompleteDateTime() => LvCompleteDateTime = Time.UtcNow;

    public void SetRemainMoveCount(int moves) => RemainMoveCount = moves;

    public void SetJewelShopOpend() => IsJewelShopOpend = true;

    public void BuyMove() => PurchaseMoveCount++;

    public void BuyLife() => PurchaseLifeCount++;

    /// <summary>
    /// Only the two hammers count: 201 raises the first, 202 the second, and a booster such as 101
    /// changes nothing.
    /// </summary>
    public void UseIngameItem(int id)
    {
        if (id == Holdings.Item1Id)
            UseIngameItem_1++;
        else if (id == Holdings.Item2Id)
            UseIngameItem_2++;
    }

    public void RecordLv(bool isCompleteLv, int getJewel) => (IsLvCompleted, GETREWARDJEWEL) = (isCompleteLv, getJewel);
}
