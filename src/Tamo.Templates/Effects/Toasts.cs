/*
 * Makes each toast from a Flourish, which Toast binds to a state and turns into a delegate that
 * builds it on a new child of the root. Praise composes the three graded combo toasts, while the
 * harvest and the shuffle put together their own. Band, Sunburst and Word are shared layers that
 * take the toast's length and time their exit back from its end, so a toast's length can change in
 * one constant.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.Clips.Sprays;

namespace Tamo.Templates;

/// <summary>The banners that sweep over the board: praise for a combo, the harvest and the shuffle.</summary>
internal static class Toasts
{
    private const float Height = 40;
    private const float Depth = -200;
    private const float PraiseSeconds = 1;
    private const float HarvestSeconds = 1.7f;
    private const float ShuffleSeconds = 1.2f;

    public static readonly Action<SceneObject> Good = Praise("TOAST_GOOD", new("string_toast_good", 120, 0x7bdc3c, 0x17521f), 1);
    public static readonly Action<SceneObject> Great =
        Praise("TOAST_GREAT", new("string_toast_great", 132, 0x45b4ff, 0x0f3578), 2);

    public static readonly Action<SceneObject> Perfect =
        Praise("TOAST_PERFECT", new("string_toast_perfect", 136, 0xff6ab8, 0x7c1552), 3);

    /// <summary>
    /// Here the child and the state have different names, unlike in the other toasts. Confetti
    /// thrown at 0.2 s lives 1.45 s at most, so it is gone by 1.65 s, just inside the 1.7 s of the
    /// toast.
    /// </summary>
    public static readonly Action<SceneObject> Harvest = Toast("eff_Harvest", "start", HarvestSeconds, new Flourish()
        .Band(HarvestSeconds, height: 420)
        .Sunburst(HarvestSeconds, size: 3)
        .Spray(Confetti(60) with { Lifetime = (1.1f, 1.45f) }, at: 0.2f)
        .Spray(Windfall(14), at: 0.2f)
        .Word(new("string_toast_harvest", 128, 0xffbe1e, 0x8a3a0c), HarvestSeconds)
        .Spray(Sparks(0, 10, Color.White, Sunlight) with { Rate = 22, Duration = 0.8f, Area = new(520, 220) }, at: 0.3f));

    /// <summary>
    /// The word slides instead of using Word: in from the left by 0.3 s, still until 0.95 s, and
    /// out to the right at 1.2 s.
    /// </summary>
    public static readonly Action<SceneObject> Shuffle = Toast("TOAST_SHUFFLE", "TOAST_SHUFFLE", ShuffleSeconds, new Flourish()
        .Band(ShuffleSeconds, height: 260)
        .Layer(new ToastWord("string_toast_shuffle", 116, 0xb866f5, 0x3c1668).Build, path =>
            Track.X(path, (0, -700), (0.3f, 0, Ease.OutBack), (ShuffleSeconds - 0.25f, 0), (ShuffleSeconds, 700, Ease.InBack))));

    /// <summary>
    /// Grade 1 gives a sunburst of 1.5, 6 stars and no confetti; grade 3 gives 2.3, 18 stars and 28
    /// pieces.
    /// </summary>
    private static Action<SceneObject> Praise(string name, ToastWord word, int grade) =>
        Toast(name, name, PraiseSeconds, new Flourish()
            .Sunburst(PraiseSeconds, size: 1.1f + 0.4f * grade)
            .Spray(Stars(6 * grade, 200 + 40 * grade) with { Area = new(240, 20), Scale = (0.8f, 1.4f) }, at: 0.1f)
            .Spray(Confetti(14 * (grade - 1)), at: 0.1f)
            .Word(word, PraiseSeconds));

    // A toast stays under the pool's holder, so it takes its own place in front of the board.
    private static Action<SceneObject> Toast(string child, string state, float seconds, Flourish flourish)
    {
        // Done once for each toast, outside the lambda, so all the objects built from it share one
        // prepared flourish.
        var build = flourish.OnState(state, seconds);
        return root =>
        {
            root.Add(new DrawLayer { Order = DrawBand.Effects });
            build(root.AddChild(child, 0, Height, Depth));
        };
    }

    /// <summary>
    /// White replaces the confetti's juice tints, which would otherwise colour over the fruit
    /// pictures.
    /// </summary>
    private static ParticleStyle Windfall(int count) => Confetti(count) with
    {
        Sprites = FruitSkin.Sprites,
        Tints = [Color.White],
        Scale = (0.6f, 0.9f),
        Spin = (-200, 200),
        Lifetime = (1, 1.4f),
    };

    /// <summary>
    /// Praise throws this at 0.1 s, and 0.88 s of life at most ends it at 0.98 s, within its one
    /// second.
    /// </summary>
    private static ParticleStyle Confetti(int count) => Debris(count, "confetti") with
    {
        Area = new Vector2(320, 40),
        Speed = (500, 1150),
        Drag = 2.4f,
        Gravity = 750,
        Lifetime = (0.65f, 0.88f),
        Scale = (0.8f, 1.4f),
        Tints = Juices,
    };

    /// <summary>
    /// Needs more than 0.45 s, or the closing keys would come before the opening ones.
    /// </summary>
    private static Flourish Band(this Flourish flourish, float seconds, float height) => flourish.Layer(
        node => node.Add(new SpriteRenderer { Sprite = Assets.Sprite(EffectSprite("band")), Size = new Vector2(760, height) }),
        path => Motion.All(
            Visit(path, seconds),
            Track.ScaleY(path, (0, 0.2f), (0.25f, 1, Ease.OutBack), (seconds - 0.2f, 1), (seconds, 0.2f))));

    /// <summary>
    /// The angle grows with the length, so the rays turn 40 degrees a second in a toast of any
    /// length.
    /// </summary>
    private static Flourish Sunburst(this Flourish flourish, float seconds, float size) => flourish.Layer(
        node => node.AddLight("Light", Rays, Sunlight.Faded(0.6f)),
        path => Motion.All(
            Track.Scale(path, (0, 0.3f), (0.35f, size, Ease.OutCubic)),
            Spin(path, -40 * seconds, seconds),
            Visit(path, seconds, 0.2f)));

    /// <summary>
    /// Needs more than 0.5 s to keep its scale keys in order. The fade starts with the last
    /// swelling, 0.18 s before the end.
    /// </summary>
    private static Flourish Word(this Flourish flourish, ToastWord word, float seconds) => flourish.Layer(
        word.Build,
        path => Motion.All(
            Track.Scale(path,
                (0, 0.1f), (0.18f, 1.15f, Ease.OutQuad), (0.32f, 0.97f), (seconds - 0.18f, 1.04f), (seconds, 1.25f, Ease.InQuad)),
            Track.Rotation(path, (0, -14), (0.2f, 4, Ease.OutQuad), (0.4f, 0)),
            FadeOut(path, seconds - 0.18f, seconds)));
}
