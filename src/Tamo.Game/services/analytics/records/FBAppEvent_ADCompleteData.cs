namespace Tamo.Game.AppEvent;

/// <summary>What the player had when they asked for a video.</summary>
public sealed class FBAppEvent_ADCompleteData : FBAppEventData
{
    public Holdings Before { get; private set; }

    public override void Initlize() => Before = default;

    public void SetCapture() => Before = Holdings.Now;
}
