namespace Tamo.Desktop;

/// <summary>A reason why the game can't start, worded for the player and shown without a stack.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
