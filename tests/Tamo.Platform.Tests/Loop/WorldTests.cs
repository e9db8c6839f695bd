/*
 * Checks the world's frame loop: the order of its phases, the fixed-step clock, what an exception
 * stops, and the order of hooks on quitting. Most tests attach a Probe that writes its hooks into
 * a diary, run frames on a Stage, and compare the diary. The last two cover the random numbers and
 * the opening of links.
 */
namespace Tamo.Platform.Tests;

public class WorldTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var stage = new Stage();
        List<string> diary = [];
        var probe = Probe.On(new SceneObject(), diary);
        probe.StartRoutine(Script());
        Tween.Float(null, () => 0, _ => diary.Add("tween"), 1, 0);
        // Destroyed before the frame, the probe still gets all its hooks: destruction waits for
        // the end of the frame, so disabled and destroyed come last.
        probe.Object.Destroy();
        // Drops what was heard while setting up, so that the diary holds the frame alone.
        diary.Clear();

        stage.Step();

        Assert.Equal("started step frame routine tween animate late end disabled destroyed", string.Join(' ', diary));

        Routine Script()
        {
            yield return Wait.NextFrame;
            diary.Add("routine");
            yield return Wait.EndOfFrame;
            diary.Add("end");
        }
    }

    /// <summary>
    /// A fixed step is 0.02 seconds of game time: 30 frames of 1/30 make one second and 50 steps,
    /// or 25 at half speed. A single frame of 60 seconds gives 10 steps, not 3000.
    /// </summary>
    [Theory]
    [InlineData(30, 1 / 30f, 1, 50)]
    [InlineData(144, 1 / 144f, 1, 50)]
    [InlineData(5000, 0.02f, 1, 5000)]
    [InlineData(30, 1 / 30f, 0.5f, 25)]
    [InlineData(30, 1 / 30f, 0, 0)]
    [InlineData(1, 60, 1, 10)]
    public void Fixed_steps_follow_the_game_clock_and_a_stall_is_not_caught_up(int frames, float seconds, float scale, int steps)
    {
        using var stage = new Stage();
        List<string> diary = [];
        Probe.On(new SceneObject(), diary);
        Time.Scale = scale;

        for (var i = 0; i < frames; i++)
            stage.World.RunFrame(seconds);

        Assert.Equal(steps, diary.Count(hook => hook == "step"));
    }

    [Fact]
    public void An_exception_ends_one_call_and_is_logged_with_its_stack()
    {
        using var stage = new Stage();
        List<string> diary = [];
        // Throws in the frame hook only. The second probe, added after it, must still get its own.
        new SceneObject().Add<Probe>().Heard = hook => _ = hook == "frame" ? throw new InvalidOperationException("Oops") : 0;
        Probe.On(new SceneObject(), diary);

        stage.Step();

        // (?s) lets the dot match line breaks, as the stack follows the message on later lines.
        Assert.Matches("(?s)Oops.*Probe.OnFrame", stage.TakeFault());
        Assert.Contains("frame", diary);
    }

    [Fact]
    public void Quitting_runs_every_quit_hook_before_any_destroy_hook()
    {
        List<string> diary = [];
        // Leaving this block disposes the stage, and that is what quits the game.
        using (new Stage())
        {
            Probe.On(new SceneObject { SurvivesSceneLoads = true }, diary, "app ");
            Probe.On(new SceneObject(), diary, "page ");
            diary.Clear();
        }

        // The page goes before the app, although the app was added first, because the app survives
        // scene loads.
        Assert.Equal(["app quit", "page quit", "page disabled", "page destroyed", "app disabled", "app destroyed"], diary);
    }

    [Fact]
    public void Looks_do_not_disturb_the_games_random_numbers()
    {
        // Equal only if each new Stage starts Rng from the same state and LooksRange draws from a
        // separate sequence.
        Assert.Equal(Roll(sparkles: 0), Roll(sparkles: 7));

        static int Roll(int sparkles)
        {
            using var stage = new Stage();
            for (var i = 0; i < sparkles; i++)
                Rng.LooksRange(0, 1);
            return Rng.Range(0, int.MaxValue);
        }
    }

    [Theory]
    [InlineData("https://example.org/fans", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    public void Only_web_links_are_opened(string address, bool opens)
    {
        var opened = false;
        // The host records the call, so no browser opens.
        using var stage = new Stage(new Host { OpenLink = _ => opened = true });

        App.OpenLink(address);

        Assert.Equal(opens, opened);
    }
}
