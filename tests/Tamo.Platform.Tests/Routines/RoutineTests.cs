/*
 * Checks when routines resume, how they end and what happens when they throw. Scripts are local
 * functions that yield Waits, started on a Probe and driven by stepping a Stage.
 */
namespace Tamo.Platform.Tests;

public class RoutineTests
{
    [Fact]
    public void Each_wait_resumes_in_its_own_frame()
    {
        using var stage = new Stage();
        List<int> frames = [];
        var host = new SceneObject().Add<Probe>();
        // Started from the hook, the routine begins inside frame 1 rather than before it.
        host.Heard = hook => _ = hook == "started" ? host.StartRoutine(Script()) : null;

        stage.Run(1);

        // The first EndOfFrame resumes within frame 2; the next, asked for at that frame's end,
        // has to wait for frame 3. A wait of 0.49 seconds takes 15 frames of 1/30, from 4 to 19.
        Assert.Equal([1, 2, 2, 3, 4, 19, 20, 21], frames);

        Routine Script()
        {
            // Functions rather than Waits, so that each wait is made only when its turn comes.
            Func<Wait>[] waits =
            [
                () => Wait.NextFrame, () => Wait.EndOfFrame, () => Wait.EndOfFrame, () => Wait.NextFrame,
                () => Wait.Seconds(0.49f), () => Wait.For(Nested()), () => Wait.For(Assets.LoadAsync("nothing")),
            ];
            frames.Add(Time.Frame);
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.Frame);
            }
        }

        static Routine Nested()
        {
            yield return Wait.NextFrame;
        }
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("flicker")]
    [InlineData("destroy")]
    public void A_step_that_ends_its_own_routine_still_runs_to_its_end(string how)
    {
        using var stage = new Stage();
        var host = new SceneObject().Add<Probe>();
        var steps = 0;
        // Declared first because Script captures it. The script waits a frame before using it, and
        // by then it is assigned.
        RoutineHandle? handle = null;
        handle = host.StartRoutine(Script());

        stage.Step(5);

        // One step although the loop is endless and five frames ran: the code after the ending
        // still ran, but the routine never resumed, and the world no longer counts it.
        Assert.Equal((1, true, 0), (steps, handle.IsDone, stage.World.Routines.Count));

        Routine Script()
        {
            while (true)
            {
                yield return Wait.NextFrame;
                switch (how)
                {
                    case "stop": handle?.Stop(); break;
                    case "deactivate": host.Object.IsActive = false; break;
                    // Switching the object on again at once must not revive the routine.
                    case "flicker": (host.Object.IsActive, host.Object.IsActive) = (false, true); break;
                    default: host.Object.Destroy(); break;
                }

                steps++;
            }
        }
    }

    [Fact]
    public void An_exception_in_a_nested_routine_ends_the_whole_and_is_reported()
    {
        using var stage = new Stage();
        Exception? reported = null;
        var handle = new SceneObject().Add<Probe>().StartRoutine(Outer(), error => reported = error);

        stage.Step(3);

        // The error goes to the log as well as to the callback.
        Assert.Contains("Oops", stage.TakeFault());
        Assert.Equal((true, "Oops"), (handle.IsDone, reported?.Message));

        static Routine Outer()
        {
            yield return Wait.For(Inner());
            // Reached only if Outer were resumed after Inner had failed.
            Assert.Fail("It went on.");
        }

        static Routine Inner()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("Oops");
        }
    }
}
