/*
 * Keeps each player as one JSON text in a row keyed by id, and finds a player by session through
 * the digest of its token. Lookups return a newly deserialized object, or null when no row
 * matches. Changes to that object last only once SavePlayer has written the whole state back.
 */
using Newtonsoft.Json;

namespace Kestrafen.Server.Storage;

/// <summary>Stores players and their sessions.</summary>
internal static class Players
{
    // A running game never logs in again, so a new login must not end the sessions before it.
    private const int SessionsKept = 32;

    public static Player? FindPlayer(this Transaction store, string id) =>
        Read(store.Text($"SELECT state FROM players WHERE id = {id}"));

    public static Player? FindPlayerBySession(this Transaction store, string session) =>
        Read(store.Text($"SELECT state FROM players JOIN sessions ON id = player WHERE digest = {Secrets.Digest(session)}"));

    public static void SavePlayer(this Transaction store, Player player) =>
        store.Execute($"REPLACE INTO players VALUES ({player.Id}, {JsonConvert.SerializeObject(player)})");

    public static string OpenSession(this Transaction store, Player player)
    {
        var session = Secrets.NewToken();
        store.Execute($"INSERT INTO sessions VALUES ({Secrets.Digest(session)}, {player.Id})");
        // SQLite's LIMIT -1 means no limit, which is needed to use OFFSET alone. The newest 32
        // rowids are skipped and the rest deleted, so a 33rd login ends the oldest session.
        store.Execute($"""
            DELETE FROM sessions WHERE rowid IN
                (SELECT rowid FROM sessions WHERE player = {player.Id} ORDER BY rowid DESC LIMIT -1 OFFSET {SessionsKept})
            """);
        return session;
    }

    private static Player? Read(string? state) =>
        state is null ? null : JsonConvert.DeserializeObject<Player>(state, Json.Settings);
}
