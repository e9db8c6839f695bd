namespace Tamo;

/// <summary>How a player leaves a request that keeps failing, and what the dialog says of it.</summary>
public sealed record WayOut(string MessageKey, string ButtonKey, Action Leave)
{
    /// <summary>Nothing was spent, so the level can be started another time.</summary>
    public static WayOut BackToLobby(Action leave) => new("string_wayout_start", "string_btn_lobby", leave);

    /// <summary>The clear is kept on the device and reported when the server can be reached.</summary>
    public static WayOut OnToLobby { get; } = new("string_wayout_clear", "string_btn_lobby", () => Navigation.GoToLobby());

    /// <summary>Nothing was taken for it, so the screen stays as it was, and its offer can be taken another time.</summary>
    public static WayOut WithoutIt(Action leave) => new("string_wayout_spend", "string_btn_go_on", leave);

    /// <summary>The video was watched, but its reward can't be claimed now: the offer stays as it was.</summary>
    public static WayOut WithoutReward(Action leave) => new("string_wayout_video", "string_btn_go_on", leave);

    /// <summary>The video's life is kept on the device, and given later: at the next start, or with the next claim that is answered.</summary>
    public static WayOut LifeKept(Action leave) => new("string_wayout_video_life", "string_btn_go_on", leave);

    public static WayOut Quit { get; } = new("string_wayout_title", "string_btn_quit_game", App.Quit);
}
