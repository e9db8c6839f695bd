namespace Tamo.Server;

/// <summary>How the player's latest level stands. The values are stored.</summary>
internal enum Attempt
{
    None = 0,
    Open = 1,
    Cleared = 2,
    Failed = 3,
}
