namespace Tamo.Server;

/// <summary>The server can't run. The message is written for the player.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
