/*
 * One set of objects and one state table serve the plane, the rainbow apple and the effects
 * borrowed from them. Build makes every layer up front, and the state that plays decides which are
 * seen: the rest pose puts most of them away, and each state brings back what it needs through
 * small helpers such as Radiant, Charging and Orbiting. Tracks find the layers by name, so the
 * constants, the paths in Moons and the names given in Build must agree.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.PieceRig;

namespace Tamo.Templates;

/// <summary>The skin of the plane and of the rainbow apple. Their skills borrow it for flights, markers and charging.</summary>
internal static class WildSkin
{
    private const string Halo = "Halo";
    private const string Sunburst = "Sunburst";
    private const string Twinkles = "Twinkles";
    private const string Flyer = "Flyer";
    private const string Orbit = "Orbit";
    private const string Gust = "Gust";
    /// <summary>
    /// The length of the charging loops and of each repeating motion in them. The body's scale has
    /// fixed keys up to 0.6, so this must stay above that.
    /// </summary>
    private const float ChargeSeconds = 0.8f;

    /// <summary>
    /// The whole length of WILDPOPWILD. Its orbit has a fixed key at 0.75, so a shorter merge would
    /// put the last key before that one.
    /// </summary>
    public const float MergeSeconds = 1.1f;

    private static readonly string Apple = PieceSprite("rainbow_apple");
    /// <summary>
    /// The children that Build adds under the orbit. Orbiting reads this while Table is being
    /// initialised, so it has to stay above Table, as do Apple and Partners.
    /// </summary>
    private static readonly string[] Moons = ["Orbit/First", "Orbit/Second"];

    /// <summary>
    /// Each entry becomes a charging loop in which two copies of the sprite circle the apple once
    /// per loop.
    /// </summary>
    private static readonly (string State, string Sprite)[] Partners =
    [
        ("WILDPOPBOMB2_START", PieceSprite("rocket_vertical")),
        ("WILDPOPBOMB_START", PieceSprite("bomb")),
        ("WILDPOPPLANE_START", PieceSprite("plane")),
    ];

    private static readonly ParticleStyle Twinkle =
        Sprays.Sparks(0, 3, Color.White, Sunlight).AsStream(4) with { Radius = (20, 36), Scale = (0.35f, 0.55f) };

    private static readonly Action<SceneObject> BuildGust = new Flourish()
        .Flash(Ring, Blossom, 0.2f, 1.25f, 0.4f)
        .Spray(Sprays.Puffs(10, 100, Color.White))
        .OnEntry();

    // The block and the flight both play "PLANEMOVESTART". Only the block has been through an idle state, which puts
    // the flyer away, so the one shrinks from its cell while the other rises from it.
    private static readonly StateTable Table = States(PutAway())
        .Entry(1, Show(""), Switch(Flyer, true), Switch(Twinkles, false))
        .Loop("PLANEIDLE", 1.8f,
            AsBlock(PieceSprite("plane"), twinkles: false),
            Lit(0.95f, 1.8f),
            Bob(Body, new(0, -2), new(0, 3), 1.8f),
            Sway(Body, 5, 1.8f))
        .Loop("WILDIDLE", 2.4f,
            AsBlock(Apple, twinkles: true),
            Radiant(0.42f, 2.4f),
            Pulse(Body, 1, 1.05f, 2.4f),
            Sway(Body, 3, 2.4f))
        .WithBlockStates()
        .Once("PLANEMOVESTART", HitSeconds,
            Track.Scale(Body, (0, 1), (0.08f, 0)),
            FadeIn(Flyer, 0.05f),
            Track.Scale(Flyer, (0, 0.8f), (HitSeconds, 1.2f, Ease.OutBack)),
            Track.Rotation(Flyer, (0, -70), (HitSeconds, 0, Ease.OutCubic)))
        .Once("PLANESTARTEFF", 0.6f, TakeOff(1))
        .Once("PLANESTARTEFF2", 0.6f, TakeOff(1.6f))
        .Once("TARGETING", 1.6f,
            Show(EffectSprite("target")),
            FadeIn(Body, 0.15f),
            Track.Scale(Body, (0, 2), (0.25f, 0.9f, Ease.OutCubic), (0.6f, 1.05f), (0.95f, 0.9f), (1.3f, 1.05f), (1.6f, 0.95f)),
            Spin(Body, -180, 1.6f))
        .Loop("WILDPOP_START", ChargeSeconds, Charging())
        .ForEach(Partners, (states, partner) => states.Loop(partner.State, ChargeSeconds,
            Charging(),
            Orbiting(partner.Sprite),
            Track.Scale(Orbit, (0, 1)),
            Spin(Orbit, -360, ChargeSeconds)))
        .Once("WILDPOPWILD", MergeSeconds,
            Orbiting(Apple),
            Track.Rotation(Orbit, (0, 0), (MergeSeconds, -1080, Ease.InQuad)),
            Track.Scale(Orbit, (0, 0.7f), (0.4f, 1.5f, Ease.OutQuad), (0.75f, 1.3f), (MergeSeconds, 0.3f, Ease.InQuad)),
            Track.Opacity(Halo, (0, 0.4f), (MergeSeconds, 1)),
            Track.Scale(Halo, (0, 1), (MergeSeconds, 3.5f, Ease.InQuad)));

    public static void Build(SceneObject root)
    {
        var node = root.AddChild("Booster02_03");
        node.AddLight(Sunburst, Rays, Sunlight.Faded(0.8f));
        node.AddLight(Halo, Glow, Sunlight.Faded(0.85f));
        // The two pictures stand 76 to either side, and the second is turned by 180 degrees, so
        // each is the other after half a turn. They get their sprites only when a state calls
        // Orbiting.
        var orbit = node.AddChild(Orbit).InFront();
        orbit.AddPicture("First", x: -76);
        orbit.AddPicture("Second", x: 76).Turned(180);
        node.AddBody().InFront();
        node.AddPicture(Flyer, PieceSprite("plane_flying")).InFront();
        node.AddSpray(Twinkles, Twinkle).InFront().SwitchedOff();
        // The gust plays on entry, so it is built switched off and waits for TakeOff to trigger
        // it.
        BuildGust(node.AddChild(Gust).SwitchedOff());
        Table.Animate(node);
    }

    /// <summary>
    /// Part of the rest pose. A state that needs one of these layers has to show it again itself,
    /// as Lit does with the halo and Orbiting with the orbit.
    /// </summary>
    private static Motion PutAway() =>
        Motion.All(Hidden(Halo), Hidden(Sunburst), Hidden(Flyer), Hidden(Orbit), Switch(Gust, false));

    /// <summary>
    /// Sets the twinkles either way rather than only switching them on, because the plane and the
    /// apple share one spray.
    /// </summary>
    private static Motion AsBlock(string sprite, bool twinkles) =>
        Motion.All(Show(sprite), Switch(Flyer, false), Switch(Twinkles, twinkles));

    /// <summary>
    /// Sizes the halo and makes it shimmer. Radiant asks for 2.3 times the size of its rays, so
    /// 0.42 in WILDIDLE gives a halo of 0.966, and 0.95 while charging gives 2.185.
    /// </summary>
    private static Motion Lit(float size, float seconds) =>
        Motion.All(Track.Scale(Halo, (0, size)), Glimmer(Halo, 0.6f, 1, seconds));

    // The rays repeat every 30 degrees, so the loop has no seam.
    private static Motion Radiant(float size, float seconds) => Motion.All(
        Lit(size * 2.3f, seconds),
        Track.Opacity(Sunburst, (0, 1)),
        Track.Scale(Sunburst, (0, size)),
        Spin(Sunburst, -60, seconds));

    /// <summary>
    /// The apple swells twice per loop, to 1.4 at 0.2 and 0.6 seconds, and is back at its starting
    /// 1.25 at the end, so the loop joins up.
    /// </summary>
    private static Motion Charging() => Motion.All(
        Show(Apple),
        Switch(Twinkles, true),
        Radiant(0.95f, ChargeSeconds),
        Track.Scale(Body, (0, 1.25f), (0.2f, 1.4f), (0.4f, 1.25f), (0.6f, 1.4f), (ChargeSeconds, 1.25f)),
        Sway(Body, 7, ChargeSeconds),
        Glimmer(Gleam, 0, 0.35f, ChargeSeconds));

    private static Motion Orbiting(string sprite) =>
        Motion.All([Track.Opacity(Orbit, (0, 1)), .. Moons.Select(moon => (Motion)Track.Sprite(moon, (0, sprite)))]);

    /// <summary>
    /// The size scales the gust's parent object, so PLANESTARTEFF2 plays the same burst 1.6 times
    /// as large.
    /// </summary>
    private static Motion TakeOff(float size) => Motion.All(Track.Scale(Gust, (0, size)), Trigger(Gust));
}
