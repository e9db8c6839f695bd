namespace Tamo.Platform;

/// <summary>The bands of the picture, back to front. A canvas's sorting order counts only within its band.</summary>
public static class DrawBand
{
    public const int Background = -Width;
    public const int Board = 0;
    public const int Screens = Width;

    /// <summary>Flying pieces and toasts.</summary>
    public const int Effects = 2 * Width;

    public const int Popups = 3 * Width;
    public const int SystemPopups = 4 * Width;

    /// <summary>What the device itself lays over a game: advertisements and the store's sheet.</summary>
    public const int Overlays = 5 * Width;

    private const int Width = 1_000_000;
}
