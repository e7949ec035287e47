namespace Kestrafen.Server.Saves;

/// <summary>Stores cloud saves, each with the one before it and the digest of its body.</summary>
internal static class SaveStore
{
    /// <summary>How many names a player may keep saves under; the game uses one.</summary>
    public const int MaxNames = 8;

    public static string? FindSave(this Transaction store, string playerId, string name) =>
        store.Text($"SELECT body FROM saves WHERE player = {playerId} AND name = {name}");

    /// <summary>The time that the client gave its newest save; 0 without one.</summary>
    public static long NewestSaveTime(this Transaction store, Player player) =>
        store.Query($"SELECT IFNULL(MAX(time), 0) FROM saves WHERE player = {player.Id}", row => row.GetInt64(0))[0];

    /// <summary>
    /// The SHA-256 of the newest save, for a client to check what it fetches; empty without one. It is kept beside the body,
    /// because every reply with the player's record carries it.
    /// </summary>
    public static string NewestSaveDigest(this Transaction store, Player player) =>
        store.Text($"SELECT digest FROM saves WHERE player = {player.Id} ORDER BY time DESC LIMIT 1") ?? "";

    public static bool MayKeepSave(this Transaction store, Player player, string name) =>
        store.Query(
            $"SELECT count(*), IFNULL(SUM(name = {name}), 0) FROM saves WHERE player = {player.Id}",
            row => row.GetInt64(1) > 0 || row.GetInt64(0) < MaxNames)[0];

    // A retried save can arrive after a newer one, or twice.
    public static void KeepSaveIfNewer(this Transaction store, Player player, string name, int time, string body) =>
        store.Execute($"""
            INSERT INTO saves (player, name, time, body, digest) VALUES ({player.Id}, {name}, {time}, {body}, {Secrets.Digest(body)})
            ON CONFLICT DO UPDATE SET
                previous_time = time, previous_body = body, time = excluded.time, body = excluded.body, digest = excluded.digest
            WHERE excluded.time > time OR (excluded.time = time AND excluded.body <> body)
            """);
}
