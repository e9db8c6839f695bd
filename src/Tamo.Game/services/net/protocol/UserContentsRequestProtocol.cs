namespace Tamo;

/// <summary>Asks for the player's items and bonus record.</summary>
public sealed class UserContentsRequestProtocol : RequestProtocol;
