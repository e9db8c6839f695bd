namespace Tamo.Platform;

/// <summary>A slim advertisement along an edge of the screen.</summary>
public interface IBannerAd
{
    event Action? Loaded;

    event Action? Opening;

    void Load(AdRequest request);

    void Show();

    void Hide();
}
