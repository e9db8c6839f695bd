namespace Tamo.Game.AppEvent;

/// <summary>The time since the app was started or last came back from the background, and the levels played in it.</summary>
public sealed class FBAppEvent_AppOpenData : FBAppEventData
{
    public DateTime AppStartTime { get; set; }
    public int SessionLvPlayCount { get; set; }

    public override void Initlize() => (AppStartTime, SessionLvPlayCount) = (Time.UtcNow, 0);

    public void AddPlayCount() => SessionLvPlayCount++;

    public string GetSessionTime() => SecondsSince(AppStartTime);
}
