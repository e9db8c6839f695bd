namespace Tamo.Platform;

public enum HttpState
{
    /// <summary>A whole answer came, whatever its status.</summary>
    Finished,
    TimedOut,
    Error,
}
