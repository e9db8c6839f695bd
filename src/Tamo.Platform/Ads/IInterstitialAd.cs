namespace Tamo.Platform;

/// <summary>A full-screen advertisement that can be shown once.</summary>
public interface IInterstitialAd
{
    event Action? Closed;

    event Action? LeavingApplication;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();

    void Destroy();
}
