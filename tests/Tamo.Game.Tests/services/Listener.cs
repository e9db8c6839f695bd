namespace Tamo.Game.Tests;

/// <summary>A screen that only remembers what it was told.</summary>
internal sealed class Listener
{
    public List<eStatusCode> Heard { get; } = [];
    public object[] Args { get; private set; } = [];

    public void Hear(eStatusCode statusCode, object[] args)
    {
        Heard.Add(statusCode);
        Args = args;
    }
}
