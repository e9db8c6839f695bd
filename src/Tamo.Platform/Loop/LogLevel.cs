namespace Tamo.Platform;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something went wrong that the game expects and handles, such as a refused request.</summary>
    Error,

    /// <summary>A defect in the game or its content: an exception, or a state that an animator lacks.</summary>
    Fault,
}
