public sealed partial class Global
{
    public const int HIGH_MAX_RESOLUTION_WIDTH = 720;
    public const int HIGH_MAX_RESOLUTION_HEIGHT = 1280;

    private bool _hasSetOriginalScreenResolution;

    public int HighMaxResolutionWidth => HIGH_MAX_RESOLUTION_WIDTH;
    public int HighMaxResolutionHeight => HIGH_MAX_RESOLUTION_HEIGHT;

    public int OriginalScreenWidth { get; set; } = 750;
    public int OriginalScreenHeight { get; set; } = 1334;

    /// <summary>The logical resolution. It is chosen on phones only, and is 0 elsewhere.</summary>
    public int ModeWidth { get; set; }

    /// <inheritdoc cref="ModeWidth"/>
    public int ModeHeight { get; set; }

    /// <summary>0 when screens scale to match the width, 1 when they match the height.</summary>
    public float ScreenMatchMode { get; set; }

    /// <summary>Chooses the smallest resolution of the screen's shape that holds the whole design.</summary>
    public void SetUpResolution(int screenWidth, int screenHeight)
    {
        if (!_hasSetOriginalScreenResolution)
            (OriginalScreenWidth, OriginalScreenHeight, _hasSetOriginalScreenResolution) = (screenWidth, screenHeight, true);
        if (!Device.IsPhone)
            return;

        var width = (int)((float)HIGH_MAX_RESOLUTION_HEIGHT / OriginalScreenHeight * OriginalScreenWidth);
        var height = (int)((float)HIGH_MAX_RESOLUTION_WIDTH / OriginalScreenWidth * OriginalScreenHeight);
        (ModeWidth, ModeHeight, ScreenMatchMode) = width > HIGH_MAX_RESOLUTION_WIDTH
            ? (width, HIGH_MAX_RESOLUTION_HEIGHT, 1)
            : (HIGH_MAX_RESOLUTION_WIDTH, height, 0);
        Screen.Resolution = (ModeWidth, ModeHeight);
    }
}
