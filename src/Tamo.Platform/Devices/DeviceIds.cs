namespace Tamo.Platform;

/// <summary>
/// The one spelling in which a device id is kept and sent: without the spaces around it, a GUID as its 32 lower-case
/// digits, and any other id in lower case. A server that compares ids as text then knows the device in any spelling
/// that its file was given.
/// </summary>
public static class DeviceIds
{
    public static string Canonical(string id)
    {
        var trimmed = id.Trim();
        return Guid.TryParse(trimmed, out var guid) ? guid.ToString("N") : trimmed.ToLowerInvariant();
    }
}
