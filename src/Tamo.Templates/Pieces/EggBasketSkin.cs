/*
 * Draws the basket with all its eggs as children of the body, and lets the state table switch on
 * as many as the health in the state's name. For the goal flight the same body turns into a single
 * egg.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.PieceRig;

namespace Tamo.Templates;

/// <summary>The big plate: a basket with one egg for each hit that it still takes.</summary>
internal static class EggBasketSkin
{
    // The last egg goes first, from about where its flight to the goal starts.
    private static readonly Vector2[] Eggs =
    [
        new(51, 25), new(17, 25), new(-17, 25), new(-51, 25),
        new(42, -27), new(0, -27), new(-42, -27),
        new(21, -6), new(-21, -6),
    ];

    /// <summary>
    /// A pop shows the lower count from its start: POP_3 has two eggs left, and POP_1 has none and
    /// bursts. Eggs must stay declared above, as building this table reads it.
    /// </summary>
    private static readonly StateTable Table = States()
        .ForEach(Digits, (states, health) => states
            .Hold($"IDLE_{health}", Basket(eggs: health))
            .Once($"POP_{health}", HitSeconds,
                Basket(eggs: health - 1),
                health > 1 ? Motion.All(Squash(Body, 0.06f, HitSeconds), Wobble(Body, 3, HitSeconds)) : Burst(HitSeconds)))
        .Loop("GOAL", 0.6f, Holding(0), Show(GoalSprite("egg")), Sway(Body, 12, 0.6f))
        .WithBlockStates();

    public static void Build(SceneObject root)
    {
        var node = root.AddChild("lip4x4");
        var body = node.AddBody();
        // The tilt cycles through -6, 0 and 6 degrees.
        for (var i = 0; i < Eggs.Length; i++)
            body.AddPicture($"Egg{i}", GoalSprite("egg"), Eggs[i].X, Eggs[i].Y).Scaled(0.62f).Turned(i % 3 * 6 - 6);
        Table.Animate(node);
    }

    private static Motion Basket(int eggs) => Motion.All(Show(PieceSprite("egg_basket")), Holding(eggs));

    /// <summary>
    /// Sets every egg on or off, so none lingers from the state before.
    /// </summary>
    private static Motion Holding(int eggs) => Motion.All(Eggs.Select((_, i) => Switch($"{Body}/Egg{i}", i < eggs)));
}
