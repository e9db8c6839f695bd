/*
 * Builds the bursts for pieces that are hit, as Flourish chains that mix puffs, debris, sparks and
 * drops. The fields are set up once and then run as builders on each root, while Fruit makes a new
 * builder for the juice it is given. Most play when switched on, but Leaves and Box wait for their
 * state.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Sprays;

namespace Tamo.Templates;

/// <summary>What flies off a piece when it is hit.</summary>
internal static class PopEffects
{
    /// <summary>
    /// This and the two colours below must stay above the effects, which read them while the static
    /// fields are set in order.
    /// </summary>
    private static readonly string Splat = EffectSprite("splash");
    private static readonly Color Dust = Color.Hex(0xf3dcb4, 0.85f);
    private static readonly Color Frost = Color.Hex(0xa8e6ff);

    public static readonly Action<SceneObject> Wood =
        new Flourish().Spray(Puffs(5, 50, Dust)).Spray(Debris(9, "splinter")).OnEntry();

    public static readonly Action<SceneObject> Chain =
        new Flourish().Spray(Sparks(6, 60, Color.White, Sunlight)).Spray(Debris(8, "link")).OnEntry();

    public static readonly Action<SceneObject> Stone =
        new Flourish().Spray(Puffs(6, 50, Color.Hex(0xd3d4e0, 0.85f))).Spray(Debris(9, "pebble")).OnEntry();

    public static readonly Action<SceneObject> Rope = new Flourish().Spray(Debris(7, "twine")).OnEntry();

    public static readonly Action<SceneObject> Ice = new Flourish()
        .Flash(Glow, Frost, 0.6f, 1.2f, 0.25f)
        .Spray(Debris(10, "shard"))
        .Spray(Sparks(5, 60, Color.White, Frost))
        .OnEntry();

    public static readonly Action<SceneObject> Jelly =
        new Flourish().Splash(Splat, Blossom, 0.5f, 1.1f, 0.3f).Spray(Drops(12, Blossom)).OnEntry();

    public static readonly Action<SceneObject> Turf = new Flourish().Spray(Puffs(5, 55, Color.Hex(0xb6e585, 0.8f))).OnEntry();

    /// <summary>
    /// Less gravity and more drag than plain debris, and throws in all directions, make the leaves
    /// float. The state lasts 0.75 s, the longest that a bit of debris lives.
    /// </summary>
    public static readonly Action<SceneObject> Leaves = new Flourish()
        .Spray(Debris(7, "leaf") with { Gravity = 700, Drag = 3, Direction = (0, 360) })
        .OnState("eff_grasspop", 0.75f);

    public static readonly Action<SceneObject> Box = new Flourish().Spray(Debris(9, "splinter")).OnState("eff_boxpop", 0.75f);

    public static readonly Action<SceneObject> ColourChange =
        new Flourish().Flash(Ring, Color.White, 0.15f, 0.65f, 0.3f).Spray(Sparks(10, 70, Juices)).OnEntry();

    /// <summary>The drops are on the root, where the effect starts them itself.</summary>
    public static Action<SceneObject> Fruit(Color juice)
    {
        // The style and the splash are made once for each juice, and each root built from them
        // shares them.
        var drops = Drops(8, juice);
        var splash = new Flourish()
            .Splash(Splat, juice, 0.4f, 0.98f, 0.28f, at: 0.06f, spin: 25)
            .Flash(Glow, Color.White.Faded(0.55f), 0.3f, 0.7f, 0.18f, at: 0.06f)
            .Spray(Sparks(1, 50, Color.White), at: 0.06f)
            .OnEntry(0.4f);
        return root =>
        {
            // This emitter has neither PlaysOnEnable nor a track that sets it off, unlike the
            // spark in the splash, which the entry state emits.
            root.Add(new ParticleEmitter(drops));
            splash(root);
        };
    }
}
