using System.Diagnostics;

namespace Tamo.Playtest;

/// <summary>Works through a list of plays, so many at once.</summary>
internal sealed class Runner(IReadOnlyList<Play> plays, int workers)
{
    /// <summary>A play takes well under a second. One that takes this long is looping inside a frame.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TaskCompletionSource<PlayResult>[] _results = [.. plays.Select(_ => new TaskCompletionSource<PlayResult>())];
    private int _taken;

    /// <summary>The results in the order of the plays, each as soon as it is there.</summary>
    public IEnumerable<PlayResult> Run()
    {
        for (var i = 0; i < workers; i++)
            StartWorker();

        var clock = Stopwatch.StartNew();
        foreach (var (index, result) in _results.Index())
        {
            if (!result.Task.Wait(Patience))
            {
                result.TrySetResult(new PlayResult(plays[index], Outcome.Hang, Trouble: "A frame never ended."));
                StartWorker();
            }

            yield return result.Task.Result;
            ShowProgress(index + 1, clock.Elapsed);
        }
    }

    // A background thread, so that one caught in a loop doesn't keep the process alive.
    private void StartWorker() => new Thread(Work) { IsBackground = true }.Start();

    private void Work()
    {
        while (Interlocked.Increment(ref _taken) - 1 is var index && index < plays.Count)
            _results[index].TrySetResult(plays[index].Run());
    }

    // On a terminal the next line of the table overwrites this one.
    private void ShowProgress(int done, TimeSpan elapsed)
    {
        if (done == plays.Count)
            Console.Error.WriteLine($"{done} plays in {elapsed.TotalSeconds:0} s");
        else if (!Console.IsErrorRedirected)
            Console.Error.Write($"{done} of {plays.Count} plays, {elapsed.TotalSeconds * (plays.Count - done) / done:0} s to go  \r");
    }
}
