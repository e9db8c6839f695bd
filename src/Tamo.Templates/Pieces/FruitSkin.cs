/*
 * Builds five fruits under the root, all switched off, and animates each with the same state
 * table. The colour is chosen from outside by switching on a child, so the states carry no colour
 * in their names.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.PieceRig;

namespace Tamo.Templates;

/// <summary>The plain block: five fruits, of which the block switches on the one of its colour.</summary>
internal static class FruitSkin
{
    /// <summary>In the order of the block colours.</summary>
    public static readonly string[] Sprites =
        [.. new[] { "strawberry", "lemon", "pear", "grapes", "blueberry" }.Select(PieceSprite)];

    /// <summary>
    /// Paired with Sprites by position. Zip stops at the shorter list, so a name without a sprite
    /// would get no fruit, and no error.
    /// </summary>
    private static readonly string[] Children = ["block_R", "block_Y", "block_G", "block_P", "block_B"];

    /// <summary>
    /// SPECIALMATCH swells to 1.15, then shrinks to 0.6 and fades from 0.14 s on.
    /// </summary>
    private static readonly StateTable Table = States()
        .Hold("IDLE")
        .Once("BOUNCE", 0.3f, Squash(Body, 0.13f, 0.3f))
        .Once("POP", HitSeconds, Burst())
        .Once("SPECIALMATCH", 0.24f,
            Track.Scale(Body, (0, 1), (0.08f, 1.15f), (0.24f, 0.6f)),
            Track.Opacity(Gleam, (0, 0.2f), (0.1f, 0.8f)),
            FadeOut(Body, 0.14f, 0.24f))
        .WithBlockStates();

    public static void Build(SceneObject root)
    {
        foreach (var (child, sprite) in Children.Zip(Sprites))
        {
            var fruit = root.AddChild(child).SwitchedOff();
            fruit.AddBody(sprite);
            Table.Animate(fruit);
        }
    }
}
