namespace Tamo.Game.AppEvent;

/// <summary>Where the player was, and what they had, when they opened the jewel shop.</summary>
public sealed class FBAppEvent_PayData : FBAppEvent_SpendingData
{
    public ePayOrigin OpenPlace { get; set; }

    public void SetCapturePay() => Before = Holdings.Now;

    public void SetLevel(int level) => Lv = level;

    public void SetPayOrigion(ePayOrigin origin) => OpenPlace = origin;
}
