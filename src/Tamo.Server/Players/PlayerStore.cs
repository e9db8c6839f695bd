using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tamo.Server;

/// <summary>Reads and writes players, their tokens, their orders and the last answer that each was given.</summary>
internal sealed class PlayerStore(Database database, TimeProvider clock)
{
    private const int TokenDigits = 64;

    private string Now => clock.GetUtcNow().UtcDateTime.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>
    /// The player of a device id in its canonical spelling. A player stored under another spelling of it, as earlier
    /// servers kept whatever they were sent, is found too and takes the canonical one from then on; where there are
    /// several, the one played last.
    /// </summary>
    public Player? FindByDevice(string deviceId)
    {
        if (Find("SELECT * FROM players WHERE device_id = $1", deviceId) is { } player)
            return player;

        player = Find(
            $"SELECT * FROM players WHERE {DeviceId.SqlFunction}(device_id) = $1 ORDER BY updated DESC, id DESC LIMIT 1",
            deviceId);
        if (player is not null)
            database.Execute("UPDATE players SET device_id = $2 WHERE id = $1", player.Id, deviceId);
        return player;
    }

    public Player? FindByToken(string token) => Find("SELECT * FROM players WHERE token_hash = $1", Hash(token));

    public Player Create(string deviceId) => database
        .Query("INSERT INTO players (device_id, created, updated) VALUES ($1, $2, $2) RETURNING *", Read, deviceId, Now)
        .Single();

    /// <summary>Makes a token in place of the player's last one. Only its hash is kept.</summary>
    public string IssueToken(Player player)
    {
        var token = RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);
        database.Execute("UPDATE players SET token_hash = $2 WHERE id = $1", player.Id, Hash(token));

        // Every run of the game numbers its requests from the start.
        database.Execute("DELETE FROM last_answers WHERE player_id = $1", player.Id);
        return token;
    }

    /// <param name="player">The record to write.</param>
    /// <param name="touch">False keeps "updated" equal to "created", which is the mark of a new player.</param>
    public void Save(Player player, bool touch = true)
    {
        if (touch)
            player.Updated = Now;

        database.Execute(
            """
            UPDATE players
            SET updated = $2, level = $3, jewels = $4, spent_cents = $5, attempt = $6,
                clear_level = $7, clear_jewels = $8, clear_doubled = $9, gift_level = $10, doubled_level = $11,
                bought_moves = $12, video_moves = $13
            WHERE id = $1
            """,
            player.Id, player.Updated, player.Level, player.Jewels, player.SpentCents, (int)player.Attempt,
            player.LastClear?.Level, player.LastClear?.Jewels, player.LastClear?.Doubled,
            player.LastGiftLevel, player.LastDoubledLevel, player.BoughtMoves, player.VideoMoves);

        foreach (var (item, count) in player.Items)
            database.Execute("REPLACE INTO items (player_id, item_id, count) VALUES ($1, $2, $3)", player.Id, item, count);
    }

    /// <returns>False when the order is already known, whoever sent it.</returns>
    public bool TryRecordOrder(Player player, Order order) => database.Execute(
        "INSERT INTO orders (order_id, player_id, product_id) VALUES ($1, $2, $3) ON CONFLICT DO NOTHING",
        order.OrderId, player.Id, order.ProductId) == 1;

    /// <returns>Null unless the player's last request that succeeded had this key.</returns>
    public byte[]? FindAnswer(Player player, string requestKey) => database.Query(
        "SELECT body FROM last_answers WHERE player_id = $1 AND request_key = $2",
        row => (byte[])row[0], player.Id, Hash(requestKey)).SingleOrDefault();

    public void KeepAnswer(Player player, string requestKey, byte[] body) => database.Execute(
        "REPLACE INTO last_answers (player_id, request_key, body) VALUES ($1, $2, $3)", player.Id, Hash(requestKey), body);

    public List<Player> All() => [.. database.Query("SELECT * FROM players ORDER BY id", Read).Select(WithItems)];

    private Player? Find(string sql, object key) => database.Query(sql, Read, key) is [var player] ? WithItems(player) : null;

    private Player WithItems(Player player)
    {
        var items = database.Query(
            "SELECT item_id, count FROM items WHERE player_id = $1", row => (row.GetInt32(0), row.GetInt32(1)), player.Id);
        foreach (var (item, count) in items)
            player.Items[item] = count;

        return player;
    }

    private static Player Read(SqliteDataReader row)
    {
        int Number(string column) => row.GetInt32(row.GetOrdinal(column));

        return new()
        {
            Id = (long)row["id"],
            Created = (string)row["created"],
            Updated = (string)row["updated"],
            Level = Number("level"),
            Jewels = Number("jewels"),
            SpentCents = Number("spent_cents"),
            Attempt = (Attempt)Number("attempt"),
            LastClear = row["clear_level"] is DBNull
                ? null
                : new LevelClear(Number("clear_level"), Number("clear_jewels"), Number("clear_doubled") != 0),
            LastGiftLevel = Number("gift_level"),
            LastDoubledLevel = Number("doubled_level"),
            BoughtMoves = Number("bought_moves"),
            VideoMoves = Number("video_moves"),
        };
    }

    private static byte[] Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
