/*
 * Checks which clip rectangles ClipMask gives to the sprites below its object. Each test builds a
 * small scene, steps the Stage and reads the Clip of what was drawn; Bounds.Everything means drawn
 * without clipping.
 */
namespace Tamo.Platform.Tests;

public class ClipMaskTests
{
    // An L of three cells 10 wide: two side by side and one above the left, with a hole above the right.
    private static readonly Bounds Lower = new(new(0, 0), new(20, 10));
    /// <summary>
    /// Shares the edge from (0, 10) to (10, 10) with Lower, so a piece can lie across both.
    /// </summary>
    private static readonly Bounds Upper = new(new(0, 10), new(10, 20));

    [Theory]
    [InlineData(5, 5, "whole")]
    [InlineData(5, 10, "lower upper")]
    [InlineData(18, 5, "lower")]
    [InlineData(5, 18, "upper")]
    [InlineData(15, 15, "")]
    [InlineData(-12, 5, "")]
    public void A_piece_shows_only_within_the_mask_and_is_clipped_only_where_it_crosses_an_edge(float x, float y, string expected)
    {
        using var stage = new Stage();
        var board = new SceneObject { LocalPosition = new(100, 50, 0) };
        board.Add(new ClipMask { Areas = [Lower, Upper] });
        // The sprite is 10 wide and centred: at (5, 10) it spans y 5 to 15 and is drawn once for
        // each area. At (15, 15) it only touches the areas, and is not drawn.
        board.AddChild("Piece", x, y).Add(new SpriteRenderer { Sprite = new Sprite("fruit", "", new(10)) });
        var names = new Dictionary<Bounds, string>
        {
            [Bounds.Everything] = "whole",
            [Moved(Lower)] = "lower",
            [Moved(Upper)] = "upper",
        };

        stage.Step();

        // A clip that is not in the table appears as its own numbers, which makes a failure
        // readable.
        Assert.Equal(expected, string.Join(' ', stage.Drawn.Select(item => names.GetValueOrDefault(item.Clip, $"{item.Clip}"))));

        static Bounds Moved(Bounds area) => new(area.Min + new Vector2(100, 50), area.Max + new Vector2(100, 50));
    }

    [Fact]
    public void The_mask_moves_with_its_object_and_leaves_what_lies_beside_it_alone()
    {
        using var stage = new Stage();
        var root = new SceneObject();
        var board = root.AddChild("Board");
        board.Add(new ClipMask { Areas = [Lower] });
        var piece = board.AddChild("Piece", 5, 5);
        piece.Add(new SpriteRenderer { Sprite = new Sprite("fruit", "", new(10)) });
        root.AddChild("Plane", 5, 15).Add(new SpriteRenderer { Sprite = new Sprite("plane", "", new(10)) });

        stage.Step();
        board.LocalPosition = new(0, 8, 0);
        // The piece is now at y 6 and spans 1 to 11, across the mask's new lower edge at 8, so it
        // is clipped. The plane spans 10 to 20 and overlaps the mask too, but is not below the
        // board.
        piece.LocalPosition = new(5, -2, 0);
        stage.Step();

        Assert.Equal([new(new(0, 8), new(20, 18)), Bounds.Everything], stage.Drawn.Select(item => item.Clip));
    }
}
