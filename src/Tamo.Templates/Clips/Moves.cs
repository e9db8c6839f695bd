namespace Tamo.Templates.Clips;

/// <summary>The movements that the board's clips are made of. Each acts on the object at a path below the animator.</summary>
internal static class Moves
{
    public static Motion Rest(string path) =>
        Motion.All(Place(path, 0, 0), Track.Scale(path, (0, 1)), Track.Rotation(path, (0, 0)), Track.Opacity(path, (0, 1)));

    public static Motion Place(string path, float x, float y) => Motion.All(Track.X(path, (0, x)), Track.Y(path, (0, y)));

    public static Motion Hidden(string path) => Track.Opacity(path, (0, 0));

    public static Motion Switch(string path, bool on) => Track.Active(path, (0, on));

    /// <summary>Switches an object on, which starts whatever plays by itself on it.</summary>
    public static Motion Trigger(string path, float at = 0) => Track.Active(path, (0, false), (at, true));

    public static Motion Travel(string path, Vector2 from, Vector2 to, float seconds, Ease ease = Ease.Linear) => Motion.All(
        Track.X(path, (0, from.X), (seconds, to.X, ease)),
        Track.Y(path, (0, from.Y), (seconds, to.Y, ease)));

    /// <summary>Goes to a point and comes back.</summary>
    public static Motion Bob(string path, Vector2 from, Vector2 to, float seconds) => Motion.All(
        Track.X(path, (0, from.X), (seconds / 2, to.X), (seconds, from.X)),
        Track.Y(path, (0, from.Y), (seconds / 2, to.Y), (seconds, from.Y)));

    public static Motion Pulse(string path, float from, float to, float seconds) =>
        Track.Scale(path, (0, from), (seconds / 2, to), (seconds, from));

    public static Motion Glimmer(string path, float from, float to, float seconds) =>
        Track.Opacity(path, (0, from), (seconds / 2, to), (seconds, from));

    public static Motion Sway(string path, float degrees, float seconds) => Track.Rotation(path,
        (0, 0), (seconds / 4, degrees, Ease.OutSine), (seconds * 0.75f, -degrees), (seconds, 0, Ease.InSine));

    public static Motion Spin(string path, float degrees, float seconds) =>
        Track.Rotation(path, (0, 0), (seconds, degrees, Ease.Linear));

    public static Motion FadeIn(string path, float seconds) => Track.Opacity(path, (0, 0), (seconds, 1, Ease.OutQuad));

    public static Motion FadeOut(string path, float from, float to) => Track.Opacity(path, (from, 1), (to, 0, Ease.InQuad));

    /// <summary>Fades in, stays, and is gone again at the end.</summary>
    public static Motion Visit(string path, float seconds, float fade = 0.15f) =>
        Track.Opacity(path, (0, 0), (fade, 1), (seconds - fade, 1), (seconds, 0));

    public static Motion Appear(string path, float seconds, float size = 1) =>
        Track.Scale(path, (0, size * 0.2f), (seconds * 0.5f, size * 1.25f, Ease.OutQuad), (seconds, size));

    /// <summary>Swells for a moment and collapses to nothing.</summary>
    public static Motion Vanish(string path, float seconds) =>
        Track.Scale(path, (0, 1), (seconds * 0.3f, 1.2f, Ease.OutQuad), (seconds, 0, Ease.InQuad));

    /// <summary>Flattens, springs up and settles, with its foot on the ground all the while.</summary>
    public static Motion Squash(string path, float amount, float seconds)
    {
        const float HalfHeight = 32;
        return Motion.All(
            Track.ScaleX(path, Spring(1, amount, seconds)),
            Track.ScaleY(path, Spring(1, -amount, seconds)),
            Track.Y(path, Spring(0, -amount * HalfHeight, seconds)));
    }

    public static Motion Wobble(string path, float degrees, float seconds) => Track.Rotation(path, Spring(0, degrees, seconds));

    /// <summary>Shivers about its place, harder and harder.</summary>
    public static Motion Tremble(string path, float degrees, float seconds)
    {
        const float Beat = 0.04f;
        var beats = (int)(seconds / Beat);
        var keys = Enumerable.Range(0, beats).Select(i => new Key<float>(i * Beat, degrees * i / beats * (i % 2 == 0 ? 1 : -1)));
        return Track.Rotation(path, [.. keys, (seconds, 0)]);
    }

    private static Key<float>[] Spring(float rest, float swing, float seconds) =>
    [
        (0, rest),
        (seconds * 0.2f, rest + swing, Ease.OutQuad),
        (seconds * 0.5f, rest - swing * 0.5f),
        (seconds * 0.78f, rest + swing * 0.18f),
        (seconds, rest),
    ];
}
