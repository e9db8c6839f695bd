/*
 * Checks ParticleEmitter by running a Stage and comparing where its sprites are drawn with
 * positions worked out by hand.
 */
namespace Tamo.Platform.Tests;

public class ParticleTests
{
    private static readonly ParticleStyle Spark = new() { Sprites = ["Sprite/Effects/star"], Lifetime = 2 };

    [Fact]
    public void A_burst_flies_falls_and_dies_and_comes_again_on_every_activation()
    {
        using var stage = new Stage();
        var style = Spark with { Burst = 3, Direction = 0, Speed = 100, Gravity = 40 };
        var emitter = new SceneObject().Add(new ParticleEmitter(style) { PlaysOnEnable = true });

        stage.Run(1);
        // After one second at speed 100 in direction 0, x is 100; gravity 40 gives a fall of 40 /
        // 2 = 20.
        Assert.Equal(3, stage.Drawn.Count(item => Vector2.Distance(item.Transform.Translation, new(100, -20)) < 0.01f));

        // Brings the time to 2.1 seconds, just past the Lifetime of 2.
        stage.Run(1.1f);
        Assert.False(emitter.IsPlaying);

        (emitter.Object.IsActive, emitter.Object.IsActive) = (false, true);
        Assert.Equal(3, emitter.Count);
    }

    [Fact]
    public void A_trail_is_left_along_the_way()
    {
        using var stage = new Stage();
        var rocket = new SceneObject();
        rocket.Add(new ParticleEmitter(Spark with { Rate = 90, LeftBehind = true })).Play();
        stage.Step();

        rocket.Position = new(300, 0, 0);
        stage.Step();

        // The second frame spreads its sparks evenly over the 300 units moved. Those of the first
        // frame all lie at 0, and Distinct folds them into one.
        Assert.Equal([0, 100, 200, 300], stage.Drawn.Select(item => (int)MathF.Round(item.Transform.M31)).Distinct());
    }
}
