using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.PieceRig;

namespace Tamo.Templates;

/// <summary>The obstacles and layers that are one picture for each health.</summary>
internal static class ObstacleSkins
{
    // Goal flights shrink their object to make up for the scale of the container that they start in.
    public const float ThrownScale = 1.35f;

    private static readonly (string Word, Vector2 Source)[] SandSources =
        [("LEFT", new(-1, 0)), ("RIGHT", new(1, 0)), ("UP", new(0, -1)), ("DOWN", new(0, 1))];

    public static readonly Action<SceneObject> Crate =
        Skin("WOODBOX", States().WithHealths("WOODBOX", "crate", looks: 5).WithBlockStates("WOODBOX"));

    public static readonly Action<SceneObject> Stone =
        Skin("CUSION", States().WithHealths("CUSION", "stone", looks: 3).WithBlockStates("CUSION"));

    /// <summary>Both the jelly block and the slime layer, and the bear that flies to the goal.</summary>
    public static readonly Action<SceneObject> Jelly = Skin("JELLY", States()
        .WithHealths("JELLYRING", "jelly", looks: 4)
        .WithBlockStates("JELLYRING")
        .WithHealths("JELLY", "slime", looks: 3)
        .Once("JELLYBOUNCE", 0.3f, Squash(Body, 0.1f, 0.3f))
        .Loop("JELLYGOAL", 0.5f, Show(GoalSprite("jelly")), Track.Scale(Body, (0, ThrownScale)), Sway(Body, 10, 0.5f)));

    public static readonly Action<SceneObject> Toadstools = Skin(child: null, States()
        .WithHealths("", "toadstool", looks: 3)
        .Once("RELEASE", PopSeconds, Burst(), Wobble(Body, 16, PopSeconds), Track.Emit(Crumbs))
        .WithBlockStates(),
        crumbs: Sprays.Puffs(7, 70, Color.Hex(0xa8f5e4)) with { Lifetime = PopSeconds });

    public static readonly Action<SceneObject> Sand = Skin("SAND", States()
        .Hold("SANDIDLE", Show(PieceSprite("sand")))
        .Once("SANDPOP", HitSeconds,
            Track.ScaleX(Body, (0, 1), (PopSeconds, 1.25f)),
            Track.ScaleY(Body, (0, 1), (0.05f, 1.08f), (HitSeconds, 0.1f, Ease.InQuad)),
            Track.Y(Body, (0.05f, 0), (HitSeconds, -32, Ease.InQuad)),
            FadeOut(Body, 0.1f, HitSeconds),
            Track.Emit(Crumbs))
        .ForEach(SandSources, (states, from) => states.Once($"SANDMAKE_{from.Word}", 0.35f,
            Travel(Body, from.Source * Cell * 0.6f, Vector2.Zero, 0.25f, Ease.OutCubic),
            Track.Scale(Body, (0, 0.5f), (0.35f, 1, Ease.OutBack))))
        .WithBlockStates("SAND"),
        crumbs: Sprays.Puffs(9, 65, Color.Hex(0xf7dc9c)) with { Lifetime = HitSeconds });

    public static readonly Action<SceneObject> Rope =
        Skin("ROPE", States().WithHealths("ROPE", "rope", looks: 3).Once("ROPEBOUNCE", 0.3f, Squash(Body, 0.06f, 0.3f)));

    public static readonly Action<SceneObject> Ice =
        Skin("ICE", States().WithHealths("ICE", "ice", looks: 3).Once("BOUNCE", PopSeconds, Flash(PopSeconds, 0.3f)));

    public static readonly Action<SceneObject> Blanket = Skin("CARPET", States(Show(PieceSprite("blanket")))
        .Hold("CARPETIDLE")
        .Once("CARPETSTART", 0.3f,
            Track.Scale(Body, (0, 0.2f), (0.3f, 1, Ease.OutBack)),
            Track.Rotation(Body, (0, -40), (0.25f, 0, Ease.OutCubic)))
        .Once("CARPETPOP", PopSeconds, FadeOut(Body, 0, PopSeconds)));

    /// <summary>The picture for a health. Healths beyond the drawn ones look like the toughest.</summary>
    public static Motion ShowHealth(string sprite, int health, int looks) =>
        Show(PieceSprite($"{sprite}_{Math.Clamp(health, 1, looks)}"));

    // A pop ends on the next health's picture, so the look is right whether or not an idle state follows.
    private static StateTable WithHealths(this StateTable table, string prefix, string sprite, int looks) =>
        table.ForEach(Digits, (states, health) => states
            .Hold($"{prefix}IDLE_{health}", ShowHealth(sprite, health, looks))
            .Once($"{prefix}POP_{health}", health > 1 ? HitSeconds : PopSeconds,
                ShowHealth(sprite, health - 1, looks),
                health > 1 ? Hit() : Burst()));
}
