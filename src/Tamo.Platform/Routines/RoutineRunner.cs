/*
 * Starts routines and resumes them from one list. Start runs a routine to its first wait and lists
 * it only if unfinished; RunFrame and RunEndOfFrame resume those that are due. Handles leave the
 * list only at the close of RunEndOfFrame, so indexes stay valid while a resumed routine starts
 * others.
 */
namespace Tamo.Platform;

/// <summary>Resumes a world's routines in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<RoutineHandle> _running = [];

    public int Count => _running.Count(routine => !routine.IsDone);

    internal int EndOfFramePass { get; private set; }

    internal RoutineHandle Start(Component host, Routine routine, Action<Exception>? onError)
    {
        var handle = new RoutineHandle(host, routine, onError);
        if (host.IsDestroyed || !host.Object.IsActiveInHierarchy)
        {
            Log.Warning($"A routine can't start on the inactive object {host.Object.FullPath}.");
            handle.Stop();
            return handle;
        }

        handle.Resume(World.Current);
        if (!handle.IsDone)
            _running.Add(handle);
        return handle;
    }

    internal void RunFrame(World world)
    {
        // The count is taken up front, so routines started during the pass, which have already run
        // to their first wait, aren't visited in it.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i].IsDueInFrame(world))
                _running[i].Resume(world);
        }
    }

    internal void RunEndOfFrame(World world)
    {
        // Must come before the loop, or waits yielded since the last pass would not be due yet.
        EndOfFramePass++;
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i].IsDueAtEndOfFrame(EndOfFramePass))
                _running[i].Resume(world);
        }

        _running.RemoveAll(static routine => routine.IsDone);
    }
}
