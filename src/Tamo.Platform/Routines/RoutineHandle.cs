/*
 * Runs one routine as a stack of iterators, the innermost on top. RoutineRunner asks the two due
 * tests whether the current wait is over, and Resume then steps the routine until it yields a real
 * wait, ends or throws. StepToWait stores the frame, pass and wake time that those tests compare
 * against.
 */
namespace Tamo.Platform;

/// <summary>A started routine. A handle is never reused.</summary>
public sealed class RoutineHandle : Operation
{
    private readonly Component _host;
    private readonly int _epoch;
    private readonly Action<Exception>? _onError;
    private readonly Stack<Routine> _stack = new(2);
    private Wait _wait;
    private int _waitFrame;
    private int _waitEndOfFrame;
    private double _wakeTime;
    private bool _stopped;

    internal RoutineHandle(Component host, Routine routine, Action<Exception>? onError)
    {
        (_host, _epoch, _onError) = (host, host.RoutineEpoch, onError);
        _stack.Push(routine);
    }

    /// <summary>
    /// StopAllRoutines raises the host's epoch, so handles made before it stop matching and count
    /// as done without being touched.
    /// </summary>
    public override bool IsDone => _stopped || _epoch != _host.RoutineEpoch;

    /// <summary>From inside the routine itself, the current step still runs to its end.</summary>
    public void Stop() => _stopped = true;

    internal bool IsDueInFrame(World world) => world.Frame > _waitFrame && _wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.Seconds => world.Elapsed >= _wakeTime,
        WaitKind.Operation => _wait.Subject is Operation { IsDone: true },
        _ => false,
    };

    /// <summary>
    /// A wait yielded after pass 4 is due in pass 5; one yielded during pass 5 stores 5 and is due
    /// in pass 6.
    /// </summary>
    internal bool IsDueAtEndOfFrame(int pass) => _wait.Kind == WaitKind.EndOfFrame && pass > _waitEndOfFrame;

    internal void Resume(World world)
    {
        try
        {
            while (!IsDone && !StepToWait(world)) { }
        }
        catch (Exception exception)
        {
            _stopped = true;
            Log.Exception(exception);
            Report(exception);
        }
    }

    private bool StepToWait(World world)
    {
        var routine = _stack.Peek();
        if (!routine.MoveNext())
        {
            _stack.Pop();
            // Only the end of the outermost routine ends the handle. After a nested one, the loop
            // in Resume steps its parent at once, in the same frame.
            _stopped |= _stack.Count == 0;
            return false;
        }

        _wait = routine.Current;
        if (_wait is { Kind: WaitKind.Nested, Subject: Routine nested })
        {
            _stack.Push(nested);
            return false;
        }

        (_waitFrame, _waitEndOfFrame, _wakeTime) = (world.Frame, world.Routines.EndOfFramePass, world.Elapsed + _wait.Duration);
        return true;
    }

    /// <summary>
    /// Goes through the host's Call, so an exception from the callback is logged and doesn't break
    /// the runner's loop.
    /// </summary>
    private void Report(Exception exception) => _host.Call(_ => _onError?.Invoke(exception));
}
