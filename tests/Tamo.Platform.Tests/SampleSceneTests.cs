/*
 * Runs the sample scene as a whole: one test follows a click through drawing, sound and movement,
 * the other measures that an idle scene allocates no memory.
 */
using Tamo.SampleScene;

namespace Tamo.Platform.Tests;

public class SampleSceneTests
{
    [Fact]
    public void A_click_on_the_button_moves_the_fruit_in_a_burst_of_stars()
    {
        using var stage = new Stage();
        var fruit = new SceneObject().Add<Sample>().Object.Find("Fruit")!;
        stage.Run(0.5f);
        // Taken before the click, to show later that the burst has left nothing behind.
        var atRest = stage.Drawing.Count;
        Assert.Equal(0, fruit.Children[0].LocalRotation, 0.1f);

        stage.Click();
        // The label is drawn last, hence the index from the end.
        Assert.Equal("Clicks: 1", stage.Drawn[^1].Text?.Text);
        Assert.Equal(12, stage.Drawn.Count(item => item.Blend == Blend.Additive));
        Assert.Single(stage.World.Audio.Voices);

        stage.Run(1);
        Assert.Equal(228, fruit.Position.X);
        Assert.Equal(atRest, stage.Drawing.Count);
        Assert.Empty(stage.World.Assets.MissingSprites);
    }

    [Fact]
    public void A_frame_in_which_nothing_happens_allocates_nothing()
    {
        using var stage = new Stage();
        var sample = new SceneObject().Add<Sample>();
        sample.StartRoutine(Idle());
        var list = sample.Object.AddChild("List", 0, -400);
        list.Add(new Rect(100, 100));
        var rows = list.AddChild("Rows");
        list.Add(new ScrollView { Content = rows.Add<Rect>() });
        rows.Add<VerticalLayout>();
        // The row is 300 high in a list of 100, so the scroll view has something to scroll.
        rows.AddChild("Row").Add(new Rect(100, 300));
        stage.Click();
        // Lets the click's effects die down and one-time allocations happen before measuring.
        stage.Run(5);

        // Counts this thread only, so work on other threads does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Run(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static Routine Idle()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                yield return Wait.Seconds(0.1f);
            }
        }
    }
}
