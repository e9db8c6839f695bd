namespace Tamo.Server;

/// <summary>What a game server is made from.</summary>
/// <param name="AssetsDir">The game's assets, whose data tables the server shares.</param>
/// <param name="DataDir">Where the database lives. Null keeps it in memory.</param>
/// <param name="StorePublicKey">Gives the store's RSA key (SubjectPublicKeyInfo in Base64) when a receipt arrives.</param>
public sealed record ServerOptions(string AssetsDir, string? DataDir, Func<string> StorePublicKey)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears of failures inside the server, on any thread.</summary>
    public Action<string> ReportError { get; init; } = Console.Error.WriteLine;
}
