/*
 * Adds a mascot whose animator starts in the mood asked for and can play the other two, all from
 * one shared table of clips.
 */
namespace Tamo.Templates;

/// <summary>The mascot and its three moods.</summary>
internal static class Mascot
{
    private const string Body = "Body";

    /// <summary>
    /// Every clip sets the picture, height, vertical scale and rotation, even where one stays
    /// constant, so a new mood replaces all that the last one moved. Moving tracks end on their
    /// first value, which hides the loop's seam.
    /// </summary>
    private static readonly Dictionary<string, Clip> Moods = new()
    {
        ["idle"] = Clip.Loop(2.4f, Face("idle"), Track.Y(Body, (0, 0), (1.2f, 4), (2.4f, 0)), Track.Rotation(Body, (0, 0)),
            Track.ScaleY(Body, (0, 1), (1.2f, 1.035f), (2.4f, 1))),
        ["sad"] = Clip.Loop(1.8f, Face("sad"), Track.Y(Body, (0, -3)), Track.ScaleY(Body, (0, 0.98f)),
            Track.Rotation(Body, (0, -2.5f), (0.9f, 2.5f), (1.8f, -2.5f))),
        ["happy"] = Clip.Loop(0.7f, Face("happy"), Track.Rotation(Body, (0, 0)),
            Track.Y(Body, (0, 0), (0.28f, 18, Ease.OutQuad), (0.56f, 0, Ease.InQuad), (0.63f, -5), (0.7f, 0)),
            Track.ScaleY(Body, (0, 1), (0.2f, 1.05f), (0.56f, 1), (0.63f, 0.94f), (0.7f, 1))),
    };

    public static Animator AddMascot(this SceneObject parent, string mood, float x, float y, float scale = 1)
    {
        var mascot = parent.AddChild("Mascot", x, y);
        // The mood must be a key of Moods. Picture names its child after the sprite, so it is
        // renamed for the tracks to find. Its scale goes into the renderer's size, which leaves
        // the object's own scale to the clips.
        mascot.Picture($"Scenes/mascot_{mood}", scale: scale).Named(Body);
        return mascot.Add(new Animator(Moods, mood));
    }

    private static Track Face(string mood) => Track.Sprite(Body, (0, $"Sprite/Scenes/mascot_{mood}"));
}
