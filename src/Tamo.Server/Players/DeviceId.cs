namespace Tamo.Server;

/// <summary>
/// The one spelling of a device id that players are stored and found under: without the spaces around it, a GUID as
/// its 32 lower-case digits, and any other id in lower case. So "K-x", " K-x" and "k-x" are one device.
/// </summary>
internal static class DeviceId
{
    /// <summary>The name of the database function that gives a stored id's canonical spelling.</summary>
    public const string SqlFunction = "canonical_device_id";

    public static string Canonical(string id)
    {
        var trimmed = id.Trim();
        return Guid.TryParse(trimmed, out var guid) ? guid.ToString("N") : trimmed.ToLowerInvariant();
    }
}
