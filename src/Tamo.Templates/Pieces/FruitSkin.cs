using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.PieceRig;

namespace Tamo.Templates;

/// <summary>The plain block: five fruits, of which the block switches on the one of its colour.</summary>
static class FruitSkin
{
    static readonly (string Child, string Sprite)[] Fruits =
    [
        ("block_R", PieceSprite("strawberry")),
        ("block_Y", PieceSprite("lemon")),
        ("block_G", PieceSprite("pear")),
        ("block_P", PieceSprite("grapes")),
        ("block_B", PieceSprite("blueberry")),
    ];

    static readonly StateTable Table = States()
        .Hold("IDLE")
        .Once("BOUNCE", 0.3f, Squash(Body, 0.13f, 0.3f))
        .Once("POP", PopSeconds, Burst())
        .Once("SPECIALMATCH", 0.24f,
            Track.Scale(Body, (0, 1), (0.08f, 1.15f), (0.24f, 0.6f)),
            Track.Opacity(Gleam, (0, 0.2f), (0.1f, 0.8f)),
            FadeOut(Body, 0.14f, 0.24f))
        .WithBlockStates();

    public static void Build(SceneObject root)
    {
        foreach (var (child, sprite) in Fruits)
        {
            var fruit = root.AddChild(child).SwitchedOff();
            fruit.AddBody(sprite);
            Table.Animate(fruit);
        }
    }
}
