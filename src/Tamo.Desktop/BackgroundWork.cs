using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Tamo.Desktop;

/// <summary>A few threads for rasterising and decoding. What a frame is waiting for goes ahead of the rest.</summary>
internal sealed class BackgroundWork : IDisposable
{
    private static readonly TimeSpan GiveBackEvery = TimeSpan.FromSeconds(0.25);

    private readonly LinkedList<Action> _jobs = [];
    private readonly ConcurrentQueue<Exception> _faults = new();
    private readonly Thread[] _threads = new Thread[Math.Clamp(Environment.ProcessorCount / 2, 1, 3)];
    private bool _isStopped;
    private int _running;
    private long _givenBackAt;

    public BackgroundWork()
    {
        for (var i = 0; i < _threads.Length; i++)
        {
            _threads[i] = new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Background" };
            _threads[i].Start();
        }
    }

    /// <summary>Whether no job waits or runs.</summary>
    public bool IsIdle
    {
        get
        {
            lock (_jobs)
                return _running == 0 && _jobs.Count == 0;
        }
    }

    /// <summary>Queues a job. One that throws ends only itself: what it threw waits for <see cref="TryTakeFault"/>.</summary>
    public void Add(bool urgent, Action job)
    {
        lock (_jobs)
        {
            _ = urgent ? _jobs.AddFirst(job) : _jobs.AddLast(job);
            Monitor.Pulse(_jobs);
        }
    }

    /// <summary>What a job threw, for the loop's thread to report, since the log belongs to it.</summary>
    public bool TryTakeFault([NotNullWhen(true)] out Exception? fault) => _faults.TryDequeue(out fault);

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

    // Rasterising and decoding free much in native code, which the allocator would keep in its pools. What was freed
    // goes back to the system when the last job of a burst is done, and during a long burst every quarter of a second,
    // since a screen that opens makes its pictures while the rest are still being made.
    private void Work()
    {
        while (Take() is { } job)
        {
            try
            {
                job();
            }
            catch (Exception fault)
            {
                _faults.Enqueue(fault);
            }

            if (Finish() | Stopwatch.GetElapsedTime(Interlocked.Read(ref _givenBackAt)) > GiveBackEvery)
            {
                Interlocked.Exchange(ref _givenBackAt, Stopwatch.GetTimestamp());
                NativeHeap.GiveBackFreed();
            }
        }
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
                    _running++;
                    return job;
                }

                Monitor.Wait(_jobs);
            }

            return null;
        }
    }

    /// <summary>Whether the job just finished was the last of those queued and running.</summary>
    private bool Finish()
    {
        lock (_jobs)
            return --_running == 0 && _jobs.Count == 0 && !_isStopped;
    }
}
