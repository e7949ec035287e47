namespace Kestrafen.Server.Saves;

/// <summary>Stores cloud saves, each with the one before it.</summary>
internal static class SaveStore
{
    public static string? FindSave(this Transaction store, string playerId, string name) =>
        store.Text($"SELECT body FROM saves WHERE player = {playerId} AND name = {name}");

    /// <summary>The time that the client gave its newest save; 0 without one.</summary>
    public static long NewestSaveTime(this Transaction store, Player player) =>
        store.Query($"SELECT IFNULL(MAX(time), 0) FROM saves WHERE player = {player.Id}", row => row.GetInt64(0))[0];

    /// <summary>The SHA-256 of the newest save, for a client to check what it fetches; empty without one.</summary>
    public static string NewestSaveDigest(this Transaction store, Player player) =>
        store.Text($"SELECT body FROM saves WHERE player = {player.Id} ORDER BY time DESC") is { } body
            ? Secrets.Digest(body)
            : "";

    // A retried save can arrive after a newer one, or twice.
    public static void KeepSaveIfNewer(this Transaction store, Player player, string name, int time, string body) =>
        store.Execute($"""
            INSERT INTO saves (player, name, time, body) VALUES ({player.Id}, {name}, {time}, {body})
            ON CONFLICT DO UPDATE SET previous_time = time, previous_body = body, time = excluded.time, body = excluded.body
            WHERE excluded.time > time OR (excluded.time = time AND excluded.body <> body)
            """);
}
