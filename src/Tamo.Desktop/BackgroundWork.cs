namespace Tamo.Desktop;

/// <summary>A few threads for rasterising and decoding. What a frame is waiting for goes ahead of the rest.</summary>
internal sealed class BackgroundWork : IDisposable
{
    private readonly LinkedList<Action> _jobs = [];
    private readonly Thread[] _threads = new Thread[Math.Clamp(Environment.ProcessorCount / 2, 1, 3)];
    private bool _isStopped;

    public BackgroundWork()
    {
        for (var i = 0; i < _threads.Length; i++)
        {
            _threads[i] = new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Background" };
            _threads[i].Start();
        }
    }

    /// <summary>Queues a job, which must not throw.</summary>
    public void Add(bool urgent, Action job)
    {
        lock (_jobs)
        {
            _ = urgent ? _jobs.AddFirst(job) : _jobs.AddLast(job);
            Monitor.Pulse(_jobs);
        }
    }

    /// <summary>Drops the jobs that haven't begun and waits for the others, so that none is in native code at exit.</summary>
    public void Dispose()
    {
        lock (_jobs)
        {
            _isStopped = true;
            Monitor.PulseAll(_jobs);
        }

        foreach (var thread in _threads)
            thread.Join();
    }

    private void Work()
    {
        while (Take() is { } job)
            job();
    }

    private Action? Take()
    {
        lock (_jobs)
        {
            while (!_isStopped)
            {
                if (_jobs.First is { Value: var job })
                {
                    _jobs.RemoveFirst();
                    return job;
                }

                Monitor.Wait(_jobs);
            }

            return null;
        }
    }
}
