/*
 * Puts grass, nest and chicks into one node, and lets the state's name decide which of them shows.
 * The table's defaults hide the nest and the brood, which leaves the grass; the HIDDEN states with
 * a size hide the grass through Chicks and bring the brood back. Chicks also works out how many
 * chicks fit the size and where they sit.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;
using static Tamo.Templates.PieceRig;

namespace Tamo.Templates;

/// <summary>The skin of the grass and of what hides under it: a nest of chicks, of any size that fits the board.</summary>
internal static class MeadowSkin
{
    private const string Nest = "Nest";
    private const string Brood = "Brood";
    private const int MostChicks = 3;
    private const int LongestSide = 9;

    /// <summary>
    /// HIDDENTILEPOP_1 asks for grass of health 0, which ShowHealth clamps to the picture for 1,
    /// and Mown shrinks and fades that. HIDDENPOP leaves the nest at its hidden default, so the
    /// chicks go without it.
    /// </summary>
    private static readonly StateTable Table = States(Hidden(Nest), Rest(Brood), Hidden(Brood))
        .ForEach(Digits, (states, health) => states
            .Hold($"HIDDENTILEIDLE_{health}", Grass(health))
            .Once($"HIDDENTILEPOP_{health}", PopSeconds, Grass(health - 1), health > 1 ? Flash(PopSeconds, 0.5f) : Mown()))
        .Once("MAKE", 0.3f, Appear(Body, 0.3f))
        .ForEach(Sizes, (states, size) => states
            .Loop($"HIDDENIDLE_{size.X}X{size.Y}", 2,
                Chicks(size),
                Track.Opacity(Nest, (0, 1)),
                Track.Size(Nest, (0, new Vector2(size.X, size.Y) * Cell)),
                Pulse(Brood, 1, 1.03f, 2))
            .Loop($"HIDDENPOP_{size.X}X{size.Y}", 0.3f,
                Chicks(size),
                Track.Scale(Brood, (0, ObstacleSkins.ThrownScale)),
                Sway(Brood, 5, 0.3f),
                Bob(Brood, Vector2.Zero, new(0, 10), 0.3f)));

    /// <summary>
    /// Both orders of width and height are listed, since 2X3 and 3X2 are different states: 81 sizes
    /// with two states each.
    /// </summary>
    private static IEnumerable<Vector2Int> Sizes =>
        from width in Enumerable.Range(1, LongestSide)
        from height in Enumerable.Range(1, LongestSide)
        select new Vector2Int(width, height);

    public static void Build(SceneObject root)
    {
        var node = root.AddChild("HIDDEN");
        node.AddBody();
        node.AddPicture(Nest, PieceSprite("nest"));
        var brood = node.AddChild(Brood);
        // Creates the most that any size needs; Chicks switches off the surplus.
        for (var i = 0; i < MostChicks; i++)
            brood.AddPicture($"Chick{i}", PieceSprite("chick"));
        Table.Animate(node);
    }

    private static Motion Grass(int health) => ObstacleSkins.ShowHealth("grass", health, looks: 3);

    private static Motion Mown() =>
        Motion.All(Track.Scale(Body, (0, 1), (PopSeconds, 0.7f, Ease.InQuad)), FadeOut(Body, 0, PopSeconds));

    // Chicks are as big as the nest is wide, and sit in a row along its length.
    private static Motion Chicks(Vector2Int size)
    {
        var (width, length) = (Math.Min(size.X, size.Y), Math.Max(size.X, size.Y));
        // Whole division, so 2 by 3 gets one chick and 2 by 6 gets three. A 1 by 9 nest would hold
        // nine but stops at three, spread over its length.
        var count = Math.Min(length / width, MostChicks);
        // Each chick gets an equal share of the length. A tall nest fills from the top down; a
        // square one has a single chick, so its direction does not matter.
        var step = (size.X > size.Y ? Vector2.UnitX : -Vector2.UnitY) * (Cell * length / count);
        return Motion.All([Hidden(Body), Track.Opacity(Brood, (0, 1)), .. Enumerable.Range(0, MostChicks).Select(Chick)]);

        Motion Chick(int index)
        {
            // Centres the row: three chicks in a 6 by 2 nest sit at -2, 0 and 2 cells.
            var (path, place) = ($"{Brood}/Chick{index}", step * (index - (count - 1) / 2f));
            return Motion.All(
                Switch(path, index < count),
                Place(path, place.X, place.Y),
                Track.Size(path, (0, new Vector2(width * Cell * 0.9f))));
        }
    }
}
