namespace Tamo.Game.AppEvent;

/// <summary>The player's level and what they had, as they were about to spend money or jewels.</summary>
public abstract class FBAppEvent_SpendingData : FBAppEventData
{
    public int Lv { get; set; }
    public int B4_Item1 { get; set; }
    public int B4_Item2 { get; set; }
    public int B4_Booster1 { get; set; }
    public int B4_Booster2 { get; set; }
    public int B4_Booster3 { get; set; }
    public int B4_LIVES { get; set; }
    public int B4_JEWELS { get; set; }

    public Holdings Before
    {
        get => new(B4_Item1, B4_Item2, B4_Booster1, B4_Booster2, B4_Booster3, B4_LIVES, B4_JEWELS);
        set => (B4_Item1, B4_Item2, B4_Booster1, B4_Booster2, B4_Booster3, B4_LIVES, B4_JEWELS) = value;
    }
}
