namespace Tamo.Platform.Tests;

/// <summary>A world without a window, on a manual clock. A fault that the test didn't take fails it on disposal.</summary>
internal sealed class Stage : IDisposable
{
    public const float FrameTime = 1 / 30f;

    private readonly List<string> _faults = [];

    public Stage(Host? host = null) => World = new World((host ?? new Host()) with
    {
        Seed = 1,
        Log = (level, message) => (level == LogLevel.Fault ? _faults : Messages).Add(message),
    });

    public World World { get; }
    public DrawList Drawing { get; } = new();

    /// <summary>All that was logged, other than faults.</summary>
    public List<string> Messages { get; } = [];

    public List<DrawItem> Drawn => [.. Enumerable.Range(0, Drawing.Count).Select(index => Drawing[index])];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.RunFrame(FrameTime, Drawing);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Presses at the first world point, moves through the others and lets go, all within one frame.</summary>
    public void Touch(params Vector2[] path)
    {
        World.Input.Press(path[0] + Screen.Centre);
        foreach (var point in path[1..])
            World.Input.Move(point + Screen.Centre);
        World.Input.Release(path[^1] + Screen.Centre);
        while (World.Input.HasPending)
            Step();
    }

    public void Click(float x = 0, float y = 0) => Touch(new Vector2(x, y));

    public string TakeFault()
    {
        var fault = Assert.Single(_faults);
        _faults.Clear();
        return fault;
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(_faults);
    }
}
