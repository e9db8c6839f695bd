/*
 * Builds the rainbow apple's effects as shared delegates that dress whatever scene object they are
 * given. They differ in what starts them: the two target marks loop, TargetPop plays on entry, and
 * OriginPop and Eclipse wait for the state PLAY. Eclipse is timed around MergeSeconds, at which
 * its flash, wave and stars begin. BuildLaser stands apart, as it only adds children and has no
 * timeline.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.Clips.Sprays;

namespace Tamo.Templates;

/// <summary>The rainbow apple's lasers, the marks on their targets, and its bursts.</summary>
internal static class RainbowEffects
{
    // As long as two apples take to merge; the ring that clears the board starts then.
    private const float MergeSeconds = WildSkin.MergeSeconds;

    /// <summary>
    /// Must stay above the effects. Static fields are set in the order of the text, and the pops
    /// pass this one to Splash while they are being built, so further down it would still be null.
    /// </summary>
    private static readonly string Rainbow = EffectSprite("ring_rainbow");
    private static readonly Color Dusk = Color.Hex(0x1d0d45, 0.85f);

    /// <summary>
    /// The last colour is faded to nothing, so a particle melts away at the end of its life while
    /// it shrinks to 0.35 of its scale.
    /// </summary>
    private static readonly ParticleStyle Ribbon = new ParticleStyle
    {
        Sprites = [Glow],
        Lifetime = 0.26f,
        Scale = 0.42f,
        ScaleOverLife = [1, 0.85f, 0.35f],
        ColorOverLife = [Juices[1], Juices[0], Juices[3], Juices[4], Juices[2].Faded(0)],
    }.AsTrail(200);

    /// <summary>
    /// The pulse takes the same half second as the loop, so a round ends where the next begins;
    /// change the two together.
    /// </summary>
    public static readonly Action<SceneObject> TargetFront = new Flourish()
        .Layer(
            node => node.AddPicture("Halo", Rainbow).Scaled(0.27f),
            path => Pulse(path, 1, 1.1f, 0.5f))
        .Spray(Sparks(0, 8, Color.White, Sunlight).AsStream(7) with { Radius = 30 })
        .Looping(0.5f);

    /// <summary>
    /// Keeps the half-second beat of TargetFront.
    /// </summary>
    public static readonly Action<SceneObject> TargetBack = new Flourish()
        .Layer(node => node.AddLight("Light", Glow, Color.White).Scaled(1.1f), path => Glimmer(path, 1, 0.6f, 0.5f))
        .Looping(0.5f);

    public static readonly Action<SceneObject> TargetPop =
        new Flourish().Splash(Rainbow, Color.White, 0.25f, 0.46f, 0.3f).Spray(Sparks(6, 75, Juices)).OnEntry();

    /// <summary>
    /// Plays on the state PLAY and not on entry, so it shows nothing of its timeline until that
    /// state is asked for.
    /// </summary>
    public static readonly Action<SceneObject> OriginPop = new Flourish()
        .Flash(Rays, Sunlight, 0.8f, 1.7f, 0.45f, spin: -30)
        .Flash(Glow, Color.White, 1.5f, 2.6f, 0.3f)
        .Splash(Rainbow, Color.White, 0.25f, 1.35f, 0.45f)
        .Spray(Sparks(20, 190, Juices))
        .Spray(Stars(8, 150))
        .OnState("PLAY", 0.65f);

    /// <summary>Dusk falls while two apples merge, and a rainbow rolls over the board.</summary>
    public static readonly Action<SceneObject> Eclipse = new Flourish()
        .Layer(
            node => node.Add(new SpriteRenderer { Sprite = Assets.Sprite(Glow), Color = Dusk, Size = new Vector2(2400) }),
            path => Visit(path, MergeSeconds + 0.35f, 0.3f))
        .Layer(
            node => node.AddLight("Light", Rays, Sunlight),
            path => Motion.All(
                Track.Scale(path, (0, 0.5f), (MergeSeconds, 3)),
                Spin(path, 120, 1.4f),
                Visit(path, MergeSeconds + 0.2f)))
        .Spray(Sparks(0, 0, Juices).AsTrail(70, 0.7f) with { Radius = (200, 300), Speed = -520, Drag = 0, Lifetime = 0.42f })
        .Flash(Glow, Color.White, 3, 9, 0.4f, at: MergeSeconds)
        .Layer(
            node => node.AddPicture("Wave", Rainbow),
            path => Motion.All(
                Track.Scale(path, (MergeSeconds, 0.2f), (MergeSeconds + 0.7f, 5.6f, Ease.Linear)),
                Track.Opacity(path,
                    (0, 0), (MergeSeconds, 0.9f, Ease.Step), (MergeSeconds + 0.35f, 0.75f), (MergeSeconds + 0.7f, 0))))
        .Spray(Stars(26, 420) with { Scale = (0.8f, 1.4f), Lifetime = (0.5f, 0.75f) }, at: MergeSeconds)
        .OnState("PLAY", MergeSeconds + 0.8f);

    /// <summary>
    /// No state or track moves the laser here, so its travel has to come from whoever moves root.
    /// </summary>
    public static void BuildLaser(SceneObject root)
    {
        root.AddSpray("Ribbon", Ribbon);
        root.AddLight("Light", Glow, Sunlight).Scaled(0.5f);
        root.AddPicture("Head", Sparkle).Scaled(1.3f);
    }
}
