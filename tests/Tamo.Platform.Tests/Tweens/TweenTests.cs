/*
 * Drives tweens by stepping a Stage's clock in frames of 1/30 second and checks where they start,
 * where they end and whether they report completion. Calling MoveX or ShakePosition only registers
 * the tween; values move and callbacks run while the stage steps.
 */
namespace Tamo.Platform.Tests;

public class TweenTests
{
    /// <summary>
    /// OutBack overshoots its end, so the final value has to be set exactly rather than left to
    /// rounding. A duration of 0 and a move to the present position must also complete, once and
    /// not inside the call.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.1f, 0)]
    [InlineData(123.456f, 1)]
    public void Completion_comes_once_later_and_after_the_exact_end_value(float end, float duration)
    {
        using var stage = new Stage();
        var node = new SceneObject { LocalPosition = new(123.456f, 0, 0) };
        List<float> seen = [];

        node.MoveX(end, duration).WithEase(Ease.OutBack).OnComplete(() => seen.Add(node.Position.X));
        Assert.Empty(seen);
        stage.Run(2);

        Assert.Equal([end], seen);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_value_is_when_the_delay_ends()
    {
        using var stage = new Stage();
        var node = new SceneObject();
        node.MoveX(200, 1).WithDelay(1).WithEase(Ease.Linear);

        stage.Run(0.5f);
        node.Position = new(100, 0, 0);
        stage.Run(1);

        // The move starts at 1 second from 100, not from 0, and half a second later is halfway to
        // 200.
        Assert.Equal(150, node.Position.X, 0.01f);
    }

    [Fact]
    public void Killed_tweens_and_those_of_destroyed_objects_end_silently()
    {
        using var stage = new Stage();
        var (kept, destroyed) = (new SceneObject(), new SceneObject());
        var tween = kept.MoveX(100, 1).OnComplete(() => Assert.Fail("The killed tween completed."));
        destroyed.MoveX(100, 1).OnComplete(() => Assert.Fail("The orphan completed."));
        stage.Run(0.5f);
        var reached = kept.Position;

        tween.Kill();
        destroyed.Destroy();
        stage.Run(1);
        // Killing a tween that has already ended must do no harm.
        tween.Kill();

        Assert.Equal((reached, 0), (kept.Position, stage.World.Tweens.Count));
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        using var stage = new Stage();
        var rest = new Vector3(5, 6, 7);
        var node = new SceneObject { LocalPosition = rest };
        var shake = node.ShakePosition(0.5f, 10, 20, 90, snapping: false, fadeOut: true);

        var farthest = 0f;
        for (; shake.IsPlaying; stage.Step())
            farthest = Math.Max(farthest, Vector3.Distance(rest, node.LocalPosition));

        // The lower bound proves that the node moved at all.
        Assert.InRange(farthest, 1, 10);
        Assert.Equal(rest, node.LocalPosition);
    }
}
