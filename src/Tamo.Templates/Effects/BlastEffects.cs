/*
 * Builds the effects of special blocks from two kinds of parts. Most are Flourish chains, set up
 * once in static fields and run as builders on each root. The line blast and the plane's trail are
 * built by hand, the first because its nested objects are moved by paths that must match the names
 * given in BuildLine. Effects made with OnState, and the line blast, stay still until a state is
 * played by name, while the plane's impact and trail start when they are switched on.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.Clips.Sprays;

namespace Tamo.Templates;

/// <summary>The birth of special blocks, and what rockets, bombs and planes do.</summary>
internal static class BlastEffects
{
    /// <summary>
    /// Units per second. Over RocketSeconds it carries a rocket 2400 * 0.3 = 720 units, about nine
    /// and a half cells of 76.
    /// </summary>
    private const float RocketSpeed = 2400;
    private const float RocketSeconds = 0.3f;
    /// <summary>
    /// Outlasts the flight so that the trail can die out: a spark shed at 0.3 s lives up to 0.4 s
    /// more, which ends at 0.7 s.
    /// </summary>
    private const float LineSeconds = 0.7f;
    /// <summary>
    /// The turning point of Combine: the rays reach full size, and the core stops trembling and
    /// begins to fade while it is still swelling.
    /// </summary>
    private const float ChargeSeconds = 0.4f;

    /// <summary>
    /// The trail stops with the flight, after about 110 * 0.3 = 33 sparks for each rocket.
    /// </summary>
    private static readonly ParticleStyle RocketSparks =
        Sparks(0, 30, Sunlight, Fire, Color.White).AsTrail(110, RocketSeconds) with { Lifetime = (0.25f, 0.4f) };

    /// <summary>
    /// Both states run the same launch and differ only in the angle of Axis, so one template serves
    /// rows and columns.
    /// </summary>
    private static readonly StateTable LineStates = new StateTable()
        .Once("ANI_SBBomb2Horizontal", LineSeconds, Launch(degrees: 0))
        .Once("ANI_SBBomb2PopVertical", LineSeconds, Launch(degrees: 90));

    /// <summary>
    /// The state leaves room for the stars, which start at 0.08 s and live up to 0.6 s, so the last
    /// is gone by 0.68 s.
    /// </summary>
    public static readonly Action<SceneObject> Birth = new Flourish()
        .Flash(Rays, Sunlight.Faded(0.6f), 0.2f, 0.85f, 0.4f, spin: 50)
        .Flash(Glow, Sunlight, 0.6f, 1.2f, 0.22f)
        .Flash(Ring, Sunlight, 0.2f, 0.85f, 0.4f, at: 0.08f)
        .Spray(Stars(7, 85) with { Radius = 30 }, at: 0.08f)
        .OnState("PLAY", 0.7f);

    /// <summary>Two special blocks melt into a light that gathers itself and bursts as their blast begins.</summary>
    public static readonly Action<SceneObject> Combine = new Flourish()
        .Layer(
            node => node.AddLight("Light", Rays, Sunlight),
            path => Motion.All(
                Track.Scale(path, (0, 0.5f), (ChargeSeconds, 1.2f)),
                Spin(path, 140, 0.55f),
                Visit(path, 0.55f, 0.1f)))
        .Flash(Ring, Sunlight, 1.7f, 0.2f, 0.3f)
        .Flash(Ring, Color.White, 1.4f, 0.2f, 0.28f, at: 0.12f)
        .Spray(Sparks(16, 0, Sunlight, Color.White) with { Radius = (110, 150), Speed = -300, Drag = 0, Lifetime = (0.3f, 0.4f) })
        .Layer(
            node =>
            {
                // The three pictures hang under one layer, and the tracks below key that layer, so
                // they swell, tremble and fade as one.
                node.AddLight("Light", Glow, Fire).Scaled(1.6f);
                node.AddPicture("Core", Glow);
                node.AddPicture("Star", EffectSprite("star_large"));
            },
            path => Motion.All(
                Track.Scale(path, (0, 0.8f), (0.15f, 1.15f), (0.3f, 0.8f), (0.5f, 1.8f, Ease.OutQuad)),
                Tremble(path, 16, ChargeSeconds),
                FadeOut(path, ChargeSeconds, 0.5f)))
        .OnState("PLAY", 0.55f);

    public static readonly Action<SceneObject> Bomb = Explosion(size: 1);
    /// <summary>
    /// Plays the same state name as Bomb, so a caller can start either in the same way.
    /// </summary>
    public static readonly Action<SceneObject> BonusBomb = Explosion(size: 0.62f);

    public static readonly Action<SceneObject> PlaneImpact = new Flourish()
        .Spray(Puffs(7, 70, Color.White))
        .Flash(Ring, Blossom, 0.15f, 0.95f, 0.35f)
        .Splash(EffectSprite("blast"), Color.White, 0.2f, 0.5f, 0.22f)
        .Spray(Debris(12, "confetti") with { Tints = [Blossom, Color.White, Sunlight], Gravity = 700, Drag = 3 })
        .OnEntry();

    /// <summary>
    /// There is no animator here. The emitters start when they are switched on, and with no
    /// duration given the trails have no end of their own.
    /// </summary>
    public static void BuildPlaneTrail(SceneObject root)
    {
        root.AddSpray("Cloud", Puffs(0, 8, Color.White).AsTrail(70) with { Scale = (0.35f, 0.55f), Lifetime = (0.25f, 0.35f) });
        root.AddSpray("Sparks", Sparks(0, 24, Blossom, Sunlight).AsTrail(18));
    }

    public static void BuildLine(SceneObject root)
    {
        var axis = root.AddChild("Axis");
        axis.AddLight("Beam", EffectSprite("beam"), Color.Hex(0xffb85c));
        foreach (var (name, degrees) in new[] { ("Ahead", 0), ("Behind", 180) })
        {
            // The turn is on the outer node and the flight on Head inside it. Both rockets can
            // thus use the same track along positive X, which for the one turned by 180 degrees
            // leads the other way.
            var head = axis.AddChild(name).Turned(degrees).AddChild("Head");
            // The emitter is beside Rocket and not under it, so the tracks that fade the rocket do
            // not address it.
            head.AddChild("Sparks").Add(new ParticleEmitter(RocketSparks));
            var rocket = head.AddChild("Rocket").InFront();
            rocket.AddPicture("Flame", EffectSprite("flame"), x: -140);
            rocket.AddPicture("Hull", PieceSprite("rocket_horizontal")).Scaled(1.1f);
        }

        axis.AddLight("Flash", Glow, Sunlight);
        // The table has no entry state, so nothing plays until one of the two line states is asked
        // for.
        LineStates.Animate(root);
    }

    /// <summary>
    /// The beam stretches for as long as the rockets fly, then thins out and is gone at 0.5 s.
    /// </summary>
    private static Motion Launch(float degrees) => Motion.All(
        Track.Rotation("Axis", (0, degrees)),
        Track.ScaleX("Axis/Beam", (0, 0.4f), (RocketSeconds, 6.5f, Ease.Linear)),
        Track.ScaleY("Axis/Beam", (0, 1.2f), (0.2f, 1), (0.5f, 0.1f)),
        FadeOut("Axis/Beam", 0.2f, 0.5f),
        Track.Scale("Axis/Flash", (0, 1), (0.25f, 1.8f, Ease.OutCubic)),
        FadeOut("Axis/Flash", 0, 0.25f),
        Fly("Axis/Ahead/Head"),
        Fly("Axis/Behind/Head"));

    // The rocket keeps pace with the blast that pops the blocks, and its flame grows as it gets clear of its twin.
    private static Motion Fly(string head) => Motion.All(
        Track.X(head, (0, 0), (RocketSeconds, RocketSpeed * RocketSeconds, Ease.Linear)),
        Track.ScaleX($"{head}/Rocket/Flame", (0, 0), (0.1f, 1, Ease.Linear)),
        Track.X($"{head}/Rocket/Flame", (0, -24), (0.1f, -140, Ease.Linear)),
        FadeOut($"{head}/Rocket", RocketSeconds - 0.06f, RocketSeconds),
        Track.Emit($"{head}/Sparks"));

    /// <summary>
    /// Size scales the pictures and the reach of the particles, but not their counts or times. At
    /// 0.62 the fireball ends at a scale of 1.3 * 0.62 = 0.806, still after 0.32 s.
    /// </summary>
    private static Action<SceneObject> Explosion(float size) => new Flourish()
        .Flash(Glow, Fire.Faded(0.6f), 2 * size, 4 * size, 0.4f)
        .Spray(Puffs(12, 190 * size, Color.Hex(0xfff0dc, 0.9f)) with { Scale = (0.8f * size, 1.3f * size) }, at: 0.04f)
        .Flash(Ring, Fire, 0.6f * size, 2.2f * size, 0.42f)
        .Layer(
            node => node.AddPicture("Fireball", EffectSprite("fireball")).InFront(),
            path => Motion.All(
                Track.Scale(path, (0, 0.5f * size), (0.32f, 1.3f * size, Ease.OutCubic)),
                Spin(path, 16, 0.32f),
                FadeOut(path, 0.14f, 0.32f)))
        .Spray(Sparks(16, 210 * size, Sunlight, Fire, Color.White))
        .OnState("ANI_BombPopEff", 0.65f);
}
