/*
 * Reads the current world's clocks, which move once at the start of a frame and then hold still;
 * only UtcNow asks the host afresh.
 */
namespace Tamo.Platform;

/// <summary>The clocks of the current world.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    public static int Frame => World.Current.Frame;
    public static float Delta => World.Current.DeltaTime;
    public static float UnscaledDelta => World.Current.UnscaledDeltaTime;
    public static float Elapsed => (float)World.Current.Elapsed;
    public static float UnscaledElapsed => (float)World.Current.UnscaledElapsed;
    public static DateTime UtcNow => World.Current.Host.UtcNow();

    public static float Scale
    {
        get => World.Current.TimeScale;
        // Counts from the next frame, as this frame's Delta is already worked out.
        set => World.Current.TimeScale = value;
    }
}
