/*
 * Holds the clips that popups and screens hand to Moving. The looping ones finish on the pose they
 * began with, so the wrap to the start shows no jump, and the ones that run once finish at full
 * scale.
 */
namespace Tamo.Templates;

/// <summary>The interface's small movements. Each moves the object that plays it.</summary>
internal static class UiMotion
{
    public static readonly Clip Open = Clip.Once(0.3f,
        Track.Scale("", (0, 0.72f), (0.3f, 1, Ease.OutBack)),
        Track.Opacity("", (0, 0.3f), (0.1f, 1)));

    public static readonly Clip Pop = Clip.Once(0.25f, Track.Scale("", (0, 0.4f), (0.25f, 1, Ease.OutBack)));

    public static readonly Clip Breathe = Clip.Loop(1.6f, Track.Scale("", (0, 1), (0.8f, 1.045f), (1.6f, 1)));

    public static readonly Clip Heartbeat = Clip.Loop(1.4f,
        Track.Scale("", (0, 1), (0.14f, 1.08f), (0.28f, 1), (0.42f, 1.06f), (0.7f, 1)));

    public static readonly Clip Sway = Clip.Loop(3, Track.Rotation("", (0, -3), (1.5f, 3), (3, -3)));

    /// <summary>
    /// The keys lie between 1.8 and 2.5 of a 2.6 second loop, so the shake fills the end of each
    /// round.
    /// </summary>
    public static readonly Clip Wiggle = Clip.Loop(2.6f,
        Track.Rotation("", (1.8f, 0), (1.92f, 9), (2.06f, -8), (2.2f, 6), (2.34f, -3), (2.5f, 0)));

    /// <summary>
    /// A turn of -360 ends at the angle it began with, and linear easing keeps the speed even
    /// across the wrap.
    /// </summary>
    public static readonly Clip Turn = Clip.Loop(24, Track.Rotation("", (0, 0), (24, -360, Ease.Linear)));

    public static readonly Clip Spin = Clip.Loop(1.6f, Track.Rotation("", (0, 0), (1.6f, -360, Ease.Linear)));

    public static readonly Clip Tap = Clip.Loop(0.7f, Track.Scale("", (0, 1), (0.2f, 0.82f), (0.45f, 1)));
}
