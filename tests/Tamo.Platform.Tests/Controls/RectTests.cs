/*
 * Lays out anchored rectangles and compares positions, sizes and clips with values worked out by
 * hand.
 */
namespace Tamo.Platform.Tests;

public class RectTests
{
    [Fact]
    public void An_anchored_control_has_its_world_position_as_soon_as_it_is_active()
    {
        using var stage = new Stage();
        var display = new Template("Display", root =>
        {
            var bar = root.AddChild("Bar", 0, -40);
            bar.AddChild("Goal", 10).Add(Rect.Pinned(new(0, 0.5f), 50, 50));
            bar.Add(Rect.Pinned(new(0.5f, 1), 600, 100));
        }).Instantiate();

        // A pinned rect has its pivot at its anchor: the bar's top is at 640 - 40 and its middle
        // at 550, and its left edge at -300 plus 10 gives -290.
        Assert.Equal(new Vector3(-290, 550, 0), display.Find("Bar/Goal")!.Position);
        Assert.Equal(new Vector3(-290, 550, 0), display.Copy().Find("Bar/Goal")!.Position);
    }

    [Fact]
    public void Children_follow_a_resized_parent()
    {
        using var stage = new Stage();
        var gauge = new SceneObject().Add(new Rect(100, 30) { Pivot = new(0, 0.5f) });
        var shine = gauge.Object.AddChild("Shine").Add(Rect.Stretched(5));
        var tip = shine.Object.AddChild("Tip", -3).Add(Rect.Pinned(new(1, 0.5f), 10, 10));

        gauge.SizeDelta = new(274, 26);

        // Stretching leaves 5 free on each side, so 274 becomes 264; the right edge is then at 269
        // and the tip 3 before it.
        Assert.Equal((new Vector2(264, 16), 266), (shine.Size, tip.Object.Position.X));
        Assert.Equal(new Vector2(-3, 0), tip.AnchoredPosition);
    }

    [Fact]
    public void A_partly_filled_image_is_cut_off_rather_than_squeezed()
    {
        using var stage = new Stage();
        var bar = new SceneObject().Add(new Rect(200, 20)).Object;
        bar.Add(new Image { Sprite = new Sprite("bar", "", new(10)), Fill = 0.25f });

        stage.Step();

        // A quarter of 200 is 50, so the cut is at -100 + 50, while the size stays whole.
        Assert.Equal((200, -50), (stage.Drawn[0].Size.X, stage.Drawn[0].Clip.Max.X));
    }
}
