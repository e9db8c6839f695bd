using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.Clips.Sprays;

namespace Tamo.Templates;

/// <summary>The banners that sweep over the board: praise for a combo, the harvest and the shuffle.</summary>
static class Toasts
{
    const float Height = 40;
    const float Depth = -200;
    const float PraiseSeconds = 1;
    const float HarvestSeconds = 1.7f;
    const float ShuffleSeconds = 1.2f;

    static readonly string[] Fruits = [.. new[] { "strawberry", "lemon", "pear", "grapes", "blueberry" }.Select(PieceSprite)];

    public static readonly Action<SceneObject> Good = Praise("TOAST_GOOD", "word_good", grade: 1);
    public static readonly Action<SceneObject> Great = Praise("TOAST_GREAT", "word_great", grade: 2);
    public static readonly Action<SceneObject> Perfect = Praise("TOAST_PERFECT", "word_perfect", grade: 3);

    public static readonly Action<SceneObject> Harvest = Toast("eff_Harvest", "start", HarvestSeconds, new Flourish()
        .Band(HarvestSeconds, height: 330)
        .Sunburst(HarvestSeconds, size: 3)
        .Spray(Confetti(60) with { Lifetime = (1.1f, 1.45f) }, at: 0.2f)
        .Spray(Confetti(14) with { Sprites = Fruits, Tints = [Color.White], Scale = (0.6f, 0.9f), Spin = (-200, 200), Lifetime = (1, 1.4f) }, at: 0.2f)
        .Word("word_harvest", HarvestSeconds)
        .Spray(Sparks(0, 10, Color.White, Sunlight) with { Rate = 22, Duration = 0.8f, Area = new Vector2(520, 220) }, at: 0.3f));

    public static readonly Action<SceneObject> Shuffle = Toast("TOAST_SHUFFLE", "TOAST_SHUFFLE", ShuffleSeconds, new Flourish()
        .Band(ShuffleSeconds, height: 230)
        .Layer(
            node => node.AddPicture("Word", EffectSprite("word_shuffle")),
            path => Track.X(path, (0, -700), (0.3f, 0, Ease.OutBack), (ShuffleSeconds - 0.25f, 0), (ShuffleSeconds, 700, Ease.InBack))));

    static Action<SceneObject> Praise(string name, string word, int grade) => Toast(name, name, PraiseSeconds, new Flourish()
        .Sunburst(PraiseSeconds, size: 1.1f + 0.4f * grade)
        .Spray(Stars(6 * grade, 200 + 40 * grade) with { Area = new Vector2(240, 20), Scale = (0.7f, 1.3f), Lifetime = (0.5f, 0.8f) }, at: 0.1f)
        .Spray(Confetti(14 * (grade - 1)), at: 0.1f)
        .Word(word, PraiseSeconds));

    // A toast stays under the pool's holder, so it takes its own place in front of the board.
    static Action<SceneObject> Toast(string child, string state, float seconds, Flourish flourish)
    {
        var build = flourish.OnState(state, seconds);
        return root => build(root.AddChild(child, 0, Height, Depth));
    }

    static ParticleStyle Confetti(int count) => Debris(count, "confetti") with
    {
        Area = new Vector2(320, 40),
        Speed = (500, 1150),
        Drag = 2.4f,
        Gravity = 750,
        Lifetime = (0.65f, 0.88f),
        Scale = (0.8f, 1.4f),
        Tints = Juices,
    };

    static Flourish Band(this Flourish flourish, float seconds, float height) => flourish.Layer(
        node => node.Add(new SpriteRenderer { Sprite = Assets.Sprite(EffectSprite("band")), Size = new Vector2(760, height) }),
        path => Motion.All(Visit(path, seconds), Track.ScaleY(path, (0, 0.2f), (0.25f, 1, Ease.OutBack), (seconds - 0.2f, 1), (seconds, 0.2f))));

    static Flourish Sunburst(this Flourish flourish, float seconds, float size) => flourish.Layer(
        node => node.AddLight("Light", Rays, Sunlight.Faded(0.8f)),
        path => Motion.All(Track.Scale(path, (0, 0.3f), (0.35f, size, Ease.OutCubic)), Spin(path, -40 * seconds, seconds), Visit(path, seconds, 0.2f)));

    static Flourish Word(this Flourish flourish, string sprite, float seconds) => flourish.Layer(
        node => node.AddPicture("Word", EffectSprite(sprite)),
        path => Motion.All(
            Track.Scale(path, (0, 0.1f), (0.18f, 1.15f, Ease.OutQuad), (0.32f, 0.97f), (seconds - 0.18f, 1.04f), (seconds, 1.25f, Ease.InQuad)),
            Track.Rotation(path, (0, -14), (0.2f, 4, Ease.OutQuad), (0.4f, 0)),
            FadeOut(path, seconds - 0.18f, seconds)));
}
