using System.Globalization;
using System.Text.Json;

namespace Tamo.Server;

/// <summary>
/// The game server without its sockets: routes a request, authenticates it and runs it as one transaction.
/// Safe to call from any thread.
/// </summary>
public sealed class GameServer : IDisposable
{
    public const int MaxBodyBytes = 64 * 1024;
    public const string DatabaseFile = "server.db";

    private const string BearerPrefix = "Bearer ";
    private const string AdsRewardPrefix = "ads/reward/";

    private readonly Lock _gate = new();
    private readonly Action<string> _reportError;
    private readonly Database _database;
    private readonly PlayerStore _players;
    private readonly GameApi _api;

    /// <exception cref="ServerStartException">The data tables or the database can't be read.</exception>
    public GameServer(ServerOptions options)
    {
        var catalog = Catalog.Load(options.AssetsDir);
        _reportError = options.ReportError;
        _database = Database.Open(options.DataDir is null ? null : Path.Combine(options.DataDir, DatabaseFile));
        _players = new PlayerStore(_database, options.Clock);
        _api = new GameApi(catalog, _players, new ReceiptChecker(options.StorePublicKey));
    }

    /// <param name="method">The HTTP method.</param>
    /// <param name="path">The URL's path, such as "/users/login".</param>
    /// <param name="authorization">The value of the Authorization header, if any.</param>
    /// <param name="body">The request's body.</param>
    public ServerAnswer Handle(string method, string path, string? authorization, ReadOnlySpan<byte> body)
    {
        lock (_gate)
        {
            try
            {
                using var transaction = _database.BeginTransaction();
                var answer = ServerAnswer.Success(Run(method, path.TrimStart('/'), authorization, body));
                transaction.Commit();
                return answer;
            }
            catch (Refusal refusal)
            {
                return ServerAnswer.Error(refusal.Status, refusal.Message);
            }
            catch (JsonException)
            {
                return ServerAnswer.Error(Refusal.BadRequest, "The request is malformed.");
            }
            catch (Exception failure)
            {
                _reportError($"The game server failed on {path}: {failure}");
                return ServerAnswer.Error(500, "The server failed.");
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _database.Dispose();
        }
    }

    private object Run(string method, string path, string? authorization, ReadOnlySpan<byte> body)
    {
        if ((method, path) is ("POST", "users/login"))
            return _api.Login(Read<LoginRequest>(body));

        var player = Authenticate(authorization);
        return (method, path) switch
        {
            ("GET", "users/contents") => _api.Contents(player),
            ("POST", "game/start") => _api.StartLevel(player, Read<GameStartRequest>(body)),
            ("POST", "game/end") => _api.EndLevel(player, Read<GameEndRequest>(body)),
            ("POST", "users/use-item") => _api.UseItem(player, Read<ItemRequest>(body)),
            ("POST", "users/use-jewel") => _api.UseJewel(player, Read<ItemRequest>(body)),
            ("POST", "users/inapp") => _api.Purchase(player, Read<PurchaseRequest>(body)),
            ("POST", _) when path.StartsWith(AdsRewardPrefix, StringComparison.Ordinal) =>
                _api.RewardVideo(player, ReadVideoReward(path, body)),
            _ => throw new Refusal("There is no such operation.", Refusal.NotFound),
        };
    }

    private Player Authenticate(string? authorization)
    {
        var player = authorization?.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase) == true
            ? _players.FindByToken(authorization[BearerPrefix.Length..])
            : null;
        return player ?? throw new Refusal("Log in first.", Refusal.Unauthorized);
    }

    private static T Read<T>(ReadOnlySpan<byte> body) =>
        body.Length <= MaxBodyBytes ? Wire.Read<T>(body) : throw new Refusal("The request is too large.");

    private static VideoReward ReadVideoReward(string path, ReadOnlySpan<byte> body)
    {
        Read<EmptyRequest>(body);
        return int.TryParse(path.AsSpan(AdsRewardPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? (VideoReward)id
            : throw new Refusal("The reward id is not a number.");
    }
}
