namespace Tamo.Headless;

/// <summary>How a <see cref="HeadlessGame"/> is set up. By default nothing touches the disk or a socket.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public DeviceKind Device { get; init; } = DeviceKind.Phone;
    public string AssetsDir { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Where saves, the database and the stand-ins' files go. None keeps them in memory.</summary>
    public string? DataDir { get; init; }

    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>
    /// Talks to the server over real HTTP on loopback, through the game's own transport, in place of calling its handlers.
    /// </summary>
    public bool UsesSockets { get; init; }

    public ServerKind Server { get; init; } = ServerKind.Ours;
}
