/*
 * Keeps the player's holdings from before a video's reward, so that FBAppEvent_ADEnd can report
 * them later. SetCapture must run first, or the counts are zero or left from an earlier capture.
 */
namespace Tamo.Game.AppEvent;

/// <summary>What the player had when they asked for a video.</summary>
public sealed class FBAppEvent_ADCompleteData : FBAppEventData
{
    public int ADPrevItem1 { get; set; }
    public int ADPrevItem2 { get; set; }
    public int ADPrevBooster1 { get; set; }
    public int ADPrevBooster2 { get; set; }
    public int ADPrevBooster3 { get; set; }
    public int ADPrevLive { get; set; }
    public int ADPrevJewels { get; set; }

    public Holdings Before
    {
        // Matched by position, so the order must follow that of Holdings.
        get => new(ADPrevItem1, ADPrevItem2, ADPrevBooster1, ADPrevBooster2, ADPrevBooster3, ADPrevLive, ADPrevJewels);
        set => (ADPrevItem1, ADPrevItem2, ADPrevBooster1, ADPrevBooster2, ADPrevBooster3, ADPrevLive, ADPrevJewels) = value;
    }

    public override void Initlize() => Before = default;

    public void SetCapture() => Before = Holdings.Now;
}
