/*
 * Makes the particle settings that the effects hand to a ParticleEmitter. Each base style is a
 * burst of the size that the caller asks for, and callers vary it further by copying it with
 * changed values. AsTrail and AsStream turn such a burst into a steady flow: they set Burst to 0
 * and give a Rate, so the count passed to the base style drops out, and callers that want a flow
 * pass 0.
 */
using static Tamo.Templates.Clips.BoardArt;

namespace Tamo.Templates.Clips;

/// <summary>The few kinds of particles that every effect varies.</summary>
internal static class Sprays
{
    /// <summary>Solid bits that are tossed up and tumble down.</summary>
    public static ParticleStyle Debris(int count, params string[] sprites) => new()
    {
        Sprites = [.. sprites.Select(EffectSprite)],
        Burst = count,
        Area = new Vector2(40),
        Direction = (10, 170),
        Speed = (180, 460),
        Drag = 1.2f,
        Gravity = 1500,
        Lifetime = (0.5f, 0.75f),
        Rotation = (0, 360),
        Spin = (-540, 540),
        Scale = (0.65f, 1.15f),
        ColorOverLife = [Color.White, Color.White, Color.White, Color.Clear],
    };

    /// <summary>
    /// ColorOverLife is plain white, so the drops do not fade. They go by shrinking, as
    /// ScaleOverLife ends at 0.
    /// </summary>
    public static ParticleStyle Drops(int count, Color juice) => new()
    {
        Sprites = [EffectSprite("drop")],
        Burst = count,
        Radius = (8, 22),
        Speed = (200, 420),
        Drag = 5,
        Gravity = 620,
        Lifetime = (0.35f, 0.55f),
        Scale = (0.5f, 1.05f),
        ScaleOverLife = [0.7f, 1, 0.8f, 0],
        Tints = [juice, juice, Color.Lerp(juice, Color.White, 0.45f)],
        ColorOverLife = [Color.White],
    };

    /// <summary>Twinkles that shoot out about as far as <paramref name="reach"/> and hang there.</summary>
    public static ParticleStyle Sparks(int count, float reach, params Color[] tints) => new()
    {
        Sprites = [Sparkle],
        Burst = count,
        Speed = (reach * 3, reach * 6),
        Drag = 5.5f,
        Lifetime = (0.35f, 0.6f),
        Spin = (-160, 160),
        Scale = (0.4f, 0.9f),
        ScaleOverLife = [0.5f, 1, 0.7f, 0],
        Tints = tints,
        ColorOverLife = [Color.White],
    };

    /// <summary>
    /// Reach sets the speed as it does for Sparks: 100 gives 300 to 600. The white tint leaves the
    /// sprite its own colours.
    /// </summary>
    public static ParticleStyle Stars(int count, float reach) =>
        Sparks(count, reach, Color.White) with { Sprites = [EffectSprite("star")], Gravity = 300, Spin = (-400, 400) };

    /// <summary>
    /// Reach sets both the starting ring and the speed. At 50, puffs start 12.5 out at 150 to 225,
    /// and as drag 6 lets them go on for roughly a sixth of their speed, they end about 37 to 50
    /// out. The negative gravity makes them drift up.
    /// </summary>
    public static ParticleStyle Puffs(int count, float reach, Color tint) => new()
    {
        Sprites = [EffectSprite("puff")],
        Burst = count,
        Radius = reach * 0.25f,
        Speed = (reach * 3, reach * 4.5f),
        Drag = 6,
        Gravity = -90,
        Lifetime = (0.35f, 0.55f),
        Rotation = (-40, 40),
        Spin = (-90, 90),
        Scale = (0.45f, 0.8f),
        ScaleOverLife = [0.5f, 1, 0.85f, 0.2f],
        Tints = [tint],
    };

    /// <summary>The same particles, shed steadily along the emitter's way.</summary>
    public static ParticleStyle AsTrail(this ParticleStyle style, float perSecond, float seconds = float.PositiveInfinity) =>
        style with { Burst = 0, Rate = perSecond, Duration = seconds, LeftBehind = true };

    /// <summary>The same particles, given off steadily where the emitter is.</summary>
    public static ParticleStyle AsStream(this ParticleStyle style, float perSecond) => style with { Burst = 0, Rate = perSecond };
}
