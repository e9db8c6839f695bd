namespace Tamo.Platform;

/// <summary>The logical picture. The window letterboxes it, so the game sees one size whatever the real one is.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float Dpi = 160;

    public static Vector2 Centre => new(Width / 2f, Height / 2f);

    /// <summary>The resolution that the game asked for.</summary>
    public static (int Width, int Height) Resolution
    {
        get => World.Current.Single<Requests>().Resolution;
        set => World.Current.Single<Requests>().Resolution = value;
    }

    public static bool NeverSleeps
    {
        get => World.Current.Single<Requests>().NeverSleeps;
        set => World.Current.Single<Requests>().NeverSleeps = value;
    }

    private sealed class Requests
    {
        public (int, int) Resolution = (Width, Height);
        public bool NeverSleeps;
    }
}
