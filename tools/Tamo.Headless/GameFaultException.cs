namespace Tamo.Headless;

/// <summary>The game logged a fault, or didn't get where it should have.</summary>
public sealed class GameFaultException(string message) : Exception(message)
{
    /// <summary>The game ran on without complaint, but what was waited for never came.</summary>
    public bool IsHang { get; init; }
}
