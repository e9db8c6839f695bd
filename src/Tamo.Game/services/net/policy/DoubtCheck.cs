namespace Tamo.Manager;

/// <summary>
/// Reads the player's record back for the request in doubt, and nothing more; it waits in the queue like a request, so
/// that it is read after whatever went out before it.
/// </summary>
public sealed class DoubtCheck : RequestProtocol
{
    /// <summary>Whether the record showed the request in doubt carried out, once it could be read.</summary>
    public bool WasCarriedOut { get; set; }
}
