/// <summary>Updates short-lived things in the order they were added, and destroys each once it is done.</summary>
public sealed class RunningList<T> where T : class, IShortLived
{
    private readonly List<T> _running = [];
    private readonly List<T> _finished = [];

    public int Count => _running.Count;

    public IReadOnlyList<T> Items => _running;

    public void Add(T item) => _running.Add(item);

    public void Update(float delta)
    {
        // What is added during the walk waits for the next one.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var item = _running[i];
            item.UpdateMe(delta);
            if (item.isDone)
                _finished.Add(item);
        }

        foreach (var item in _finished)
        {
            _running.Remove(item);
            item.Destroy();
        }

        _finished.Clear();
    }

    public void Clear()
    {
        for (var i = 0; i < _running.Count; i++)
            _running[i].Destroy();
        _running.Clear();
    }
}
