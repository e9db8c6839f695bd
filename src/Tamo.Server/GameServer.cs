using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tamo.Server;

/// <summary>
/// The game server without its sockets: routes a request, authenticates it and runs it as one transaction.
/// Safe to call from any thread.
/// </summary>
public sealed class GameServer : IDisposable
{
    public const int MaxBodyBytes = 64 * 1024;
    public const string DatabaseFile = "server.db";
    public const string RequestKeyHeader = "Idempotency-Key";

    /// <summary>The status of a request that failed because the disk is full, whose plain-text body says so.</summary>
    public const int DiskFullStatus = 507;
    public const string DiskFullText = "The disk is full.";

    private const string BearerPrefix = "Bearer ";
    private const string AdsRewardPrefix = "ads/reward/";

    // SQLite's own code for a write that found no room, whether on the disk or within the file's set size.
    private const int SqliteFull = 13;

    private readonly Lock _gate = new();
    private readonly Action<string> _reportError;
    private readonly Database _database;
    private readonly PlayerStore _players;
    private readonly GameApi _api;
    private bool _diskFull;

    /// <exception cref="ServerStartException">The data tables or the database can't be read.</exception>
    public GameServer(ServerOptions options)
    {
        var catalog = Catalog.Load(options.AssetsDir, options.ReportError);
        _reportError = options.ReportError;
        _database = Database.Open(options.DataDir is null ? null : Path.Combine(options.DataDir, DatabaseFile));
        _players = new PlayerStore(_database, options.Clock);
        _api = new GameApi(catalog, _players, new ReceiptChecker(options.StorePublicKey));
    }

    /// <param name="path">The URL's path, such as "/users/login".</param>
    /// <param name="authorization">The value of the Authorization header, if any.</param>
    /// <param name="requestKey">
    /// The value of <see cref="RequestKeyHeader"/>, if any. A request that repeats the key of the player's last success
    /// gets that answer again and changes nothing, so the game can safely send again when an answer was lost.
    /// </param>
    public ServerAnswer Handle(
        string method, string path, string? authorization, ReadOnlySpan<byte> body, string? requestKey = null)
    {
        lock (_gate)
        {
            try
            {
                using var transaction = _database.BeginTransaction();
                var changes = _database.Changes;
                var answer = Answer(method, path.TrimStart('/'), authorization, body, requestKey);
                transaction.Commit();
                _diskFull &= _database.Changes == changes;
                return answer;
            }
            catch (SqliteException full) when (full.SqliteErrorCode == SqliteFull)
            {
                // Every write fails alike until one finds room again, and one line says as much as a thousand.
                if (!_diskFull)
                    _reportError($"The game server can't save on {path}, and won't say so again until it can: {full.Message}");
                _diskFull = true;
                return ServerAnswer.Text(DiskFullStatus, DiskFullText);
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

    /// <summary>Every player's level, jewels and items, for tools that check what a game shows against them.</summary>
    internal List<(int Level, int Jewels, Dictionary<int, int> Items)> ReadPlayers()
    {
        lock (_gate)
            return [.. _players.All().Select(player => (player.Level, player.Jewels, player.Items))];
    }

    /// <summary>Leaves the database room for only so many more pages, as a disk that is nearly full would.</summary>
    internal void LimitGrowth(int pages)
    {
        lock (_gate)
            _database.LimitGrowth(pages);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _database.Dispose();
        }
    }

    private ServerAnswer Answer(string method, string path, string? authorization, ReadOnlySpan<byte> body, string? requestKey)
    {
        if (body.Length > MaxBodyBytes)
            throw new Refusal("The request is too large.");
        if ((method, path) is ("POST", "users/login"))
            return ServerAnswer.Success(_api.Login(Wire.Read<LoginRequest>(body)));

        var player = Authenticate(authorization);
        if (requestKey is not null && _players.FindAnswer(player, requestKey) is { } given)
            return new ServerAnswer(ServerAnswer.Ok, given);

        var answer = ServerAnswer.Success(Run(player, method, path, body));
        if (requestKey is not null)
            _players.KeepAnswer(player, requestKey, answer.Body);
        return answer;
    }

    private object Run(Player player, string method, string path, ReadOnlySpan<byte> body) => (method, path) switch
    {
        ("GET", "users/contents") => _api.Contents(player),
        ("POST", "game/start") => _api.StartLevel(player, Wire.Read<GameStartRequest>(body)),
        ("POST", "game/end") => _api.EndLevel(player, Wire.Read<GameEndRequest>(body)),
        ("POST", "users/use-item") => _api.UseItem(player, Wire.Read<ItemRequest>(body)),
        ("POST", "users/use-jewel") => _api.UseJewel(player, Wire.Read<ItemRequest>(body)),
        ("POST", "users/inapp") => _api.Purchase(player, Wire.Read<PurchaseRequest>(body)),
        ("POST", _) when path.StartsWith(AdsRewardPrefix, StringComparison.Ordinal) =>
            _api.RewardVideo(player, ReadVideoReward(path, body)),
        _ => throw new Refusal("There is no such operation.", Refusal.NotFound),
    };

    private Player Authenticate(string? authorization)
    {
        var player = authorization?.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase) == true
            ? _players.FindByToken(authorization[BearerPrefix.Length..])
            : null;
        return player ?? throw new Refusal("Log in first.", Refusal.Unauthorized);
    }

    private static VideoReward ReadVideoReward(string path, ReadOnlySpan<byte> body)
    {
        Wire.Read<EmptyRequest>(body);
        return int.TryParse(path.AsSpan(AdsRewardPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? (VideoReward)id
            : throw new Refusal("The reward id is not a number.");
    }
}
