/*
 * Checks how Animator and Skeleton play clips on the children of a small scene object. The states
 * are shared by the tests, and a Stage runs the time, so it has to exist before the puppet is
 * built and stepped. Positions and the Spark's active flag show which keys were applied.
 */
namespace Tamo.Platform.Tests;

public class AnimatorTests
{
    private static readonly Dictionary<string, Clip> States = new()
    {
        ["Slide"] = Clip.Once(1, Track.X("Skin", (0, 10), (1, 20, Ease.Linear)), Track.Active("Spark", (0, false), (0.5f, true))),
        ["Bob"] = Clip.Loop(1, Track.Y("Skin", (0, 0), (1, 10, Ease.Linear))),
    };

    /// <summary>
    /// The clips last one second, so 2.5 seconds give a normalized time of 2.5, even with no state.
    /// Slide rests at its last key, 20, while Bob is halfway through its third round, at 5.
    /// </summary>
    [Theory]
    [InlineData("Slide", 20, 0)]
    [InlineData("Bob", 0, 5)]
    [InlineData(null, 0, 0)]
    public void Normalized_time_grows_past_one_whatever_plays(string? state, float x, float y)
    {
        using var stage = new Stage();
        var animator = Puppet().Add(new Animator(States, state));

        stage.Run(2.5f);

        Assert.Equal(2.5f, animator.NormalizedTime, 0.001f);
        Assert.Equal(0, Vector2.Distance(new(x, y), Skin(animator).XY()), 0.001f);
    }

    [Fact]
    public void Play_restarts_at_once_and_leaves_what_the_state_does_not_key()
    {
        using var stage = new Stage();
        var animator = Puppet().Add(new Animator(States, "Slide"));
        var spark = animator.Object.Find("Spark")!;
        stage.Run(2);
        Assert.True(spark.IsActive);

        animator.Play("Slide");
        // No frame has run since Play, so the first keys must be applied within the call.
        Assert.Equal((0, 10, false), (animator.NormalizedTime, Skin(animator).X, spark.IsActive));

        animator.Play("Bob");
        // At 0.7 seconds Slide would have switched the Spark on and moved X, so the unchanged
        // values show that it has stopped. Bob keys nothing but Y.
        stage.Run(0.7f);
        Assert.Equal((10, false), (Skin(animator).X, spark.IsActive));
    }

    [Fact]
    public void An_unknown_state_is_reported_and_the_clock_runs_on()
    {
        using var stage = new Stage();
        var animator = Puppet().Add(new Animator(States, "Bob"));
        stage.Run(0.5f);

        animator.Play("Dance");
        stage.Run(1);

        Assert.Contains("Dance", stage.TakeFault());
        // The 0.5 seconds before the unknown state still count, so the failed Play doesn't reset
        // the clock.
        Assert.Equal(1.5f, animator.NormalizedTime, 0.001f);
    }

    /// <summary>
    /// Slide is made as a one-time clip, but the loop argument decides: in 3.5 seconds it completes
    /// at 1, 2 and 3, and stands halfway, at 15.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_skeleton_completes_once_for_each_time_through(bool loop, int expected)
    {
        using var stage = new Stage();
        var skeleton = Puppet().Add(new Skeleton(States));
        var completions = 0;
        skeleton.Completed += _ => completions++;

        skeleton.SetAnimation("Slide", loop);
        stage.Run(3.5f);

        Assert.Equal(expected, completions);
        Assert.Equal(loop ? 15 : 20, Skin(skeleton).X, 0.01f);
    }

    private static SceneObject Puppet()
    {
        var puppet = new SceneObject();
        puppet.AddChild("Skin");
        puppet.AddChild("Spark");
        return puppet;
    }

    /// <summary>
    /// Reads the first child, so Puppet has to add Skin before Spark.
    /// </summary>
    private static Vector3 Skin(Component puppet) => puppet.Object.Children[0].LocalPosition;
}
