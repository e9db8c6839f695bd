namespace Tamo.Platform;

/// <summary>A full-screen advertisement that rewards the player who sits through it.</summary>
public interface IRewardedAd
{
    event Action<string>? FailedToLoad;

    /// <summary>Comes before <see cref="Closed"/>, or not at all.</summary>
    event Action<AdReward>? Rewarded;

    event Action? Closed;

    event Action? LeavingApplication;

    bool IsLoaded { get; }

    void Load(AdRequest request, string unitId);

    void Show();
}
