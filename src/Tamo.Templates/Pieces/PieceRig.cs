using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.Moves;

namespace Tamo.Templates;

/// <summary>What every piece's skin has: a body that shows its picture, and a gleam that lights that picture up.</summary>
internal static class PieceRig
{
    public const string Body = "Body";
    public const string Gleam = "Body/Gleam";

    /// <summary>The particles of a piece that the game gives no pop effect. They last no longer than its pop.</summary>
    public const string Crumbs = "Crumbs";

    /// <summary>A little longer than the game's pop delay, so a piece that survives is stable when the clip ends.</summary>
    public const float HitSeconds = 0.28f;

    public const float PopSeconds = 0.2f;

    /// <summary>A level gives a health or a colour as one digit.</summary>
    public static IEnumerable<int> Digits => Enumerable.Range(0, 10);

    public static SceneObject AddBody(this SceneObject node, string? sprite = null)
    {
        var body = node.AddPicture(Body, sprite);
        body.AddLight("Gleam", sprite, Color.White).Opacity = 0;
        return body;
    }

    public static StateTable States(params Motion[] restPose) => new([Rest(Body), Hidden(Gleam), .. restPose]);

    /// <summary>A skin that is only a body, animated on the named child, or on the root when there is no name.</summary>
    public static Action<SceneObject> Skin(string? child, StateTable states, ParticleStyle? crumbs = null) => root =>
    {
        var node = child is null ? root : root.AddChild(child);
        node.AddBody();
        if (crumbs is not null)
            node.AddChild(Crumbs).Add(new ParticleEmitter(crumbs));
        states.Animate(node);
    };

    public static Motion Show(string sprite) => Motion.All(Track.Sprite(Body, (0, sprite)), Track.Sprite(Gleam, (0, sprite)));

    public static Motion Flash(float seconds, float strength = 0.8f) =>
        Track.Opacity(Gleam, (0, strength), (seconds, 0, Ease.InQuad));

    public static Motion Hit() => Motion.All(Squash(Body, 0.14f, HitSeconds), Wobble(Body, 7, HitSeconds), Flash(0.2f, 0.5f));

    public static Motion Burst(float seconds = PopSeconds) =>
        Motion.All(Vanish(Body, seconds), Track.Opacity(Gleam, (0, 0.1f), (seconds * 0.5f, 0.4f)));

    /// <summary>Adds the states that any block may be asked for. None sets the picture, so kinds can share them.</summary>
    public static StateTable WithBlockStates(this StateTable states, string prefix = "", string suffix = "") => states
        .Once($"{prefix}MAKE{suffix}", 0.32f, Appear(Body, 0.32f), Flash(0.32f))
        .Loop($"{prefix}HINT{suffix}", 1.3f, Beckon())
        .Loop($"{prefix}WILD{suffix}", 0.32f,
            Pulse(Body, 1, 1.14f, 0.32f),
            Sway(Body, 5, 0.32f),
            Glimmer(Gleam, 0, 0.45f, 0.32f));

    private static Motion Beckon() => Motion.All(
        Track.Scale(Body, (0, 1), (0.16f, 1.16f, Ease.OutBack), (0.6f, 1.16f), (0.8f, 1)),
        Track.Rotation(Body, (0.08f, 0), (0.2f, 10), (0.34f, -10), (0.48f, 8), (0.62f, -5), (0.76f, 0)),
        Glimmer(Gleam, 0, 0.35f, 0.8f));
}
