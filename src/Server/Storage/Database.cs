using Microsoft.Data.Sqlite;

namespace Kestrafen.Server.Storage;

/// <summary>The SQLite file. Transactions run one at a time.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, state TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sessions (digest TEXT PRIMARY KEY, player TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS saves (
            player TEXT, name TEXT, time INTEGER NOT NULL, body TEXT NOT NULL, previous_time INTEGER, previous_body TEXT,
            digest TEXT, PRIMARY KEY (player, name));
        CREATE TABLE IF NOT EXISTS links (
            account TEXT, network TEXT, player TEXT NOT NULL, real_name TEXT NOT NULL, email TEXT NOT NULL, extra TEXT NOT NULL,
            PRIMARY KEY (account, network), UNIQUE (player, network));
        CREATE TABLE IF NOT EXISTS orders (
            digest TEXT PRIMARY KEY, player TEXT NOT NULL, pack TEXT NOT NULL, time INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS goals (
            player TEXT, goal TEXT, dimension TEXT, variant TEXT NOT NULL, time INTEGER NOT NULL,
            PRIMARY KEY (player, goal, dimension));
        CREATE TABLE IF NOT EXISTS dimensions (
            player TEXT, dimension TEXT, variant TEXT NOT NULL, PRIMARY KEY (player, dimension));
        COMMIT;
        """;

    private readonly Lock _turn = new();
    private readonly SqliteConnection _connection;

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);

        // Unpooled, so that disposing lets go of the file.
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "Server.db"), Pooling = false };
        _connection = new SqliteConnection(source.ConnectionString);
        _connection.Open();

        using var command = _connection.CreateCommand();
        command.CommandText = Schema;
        command.ExecuteNonQuery();
        Transact(AddSaveDigests);
    }

    /// <summary>Commits all that the work did, or none of it if it throws.</summary>
    public T Transact<T>(Func<Transaction, T> work)
    {
        lock (_turn)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work(new Transaction(_connection));
            transaction.Commit();
            return result;
        }
    }

    /// <summary>A file from before saves kept their digest gets the column, and each save its digest, once.</summary>
    private static int AddSaveDigests(Transaction store)
    {
        if (store.Text($"SELECT name FROM pragma_table_info('saves') WHERE name = 'digest'") is null)
            store.Execute($"ALTER TABLE saves ADD COLUMN digest TEXT");

        // The newest save's time and digest are read for every reply: from the index, never from the large rows.
        store.Execute($"CREATE INDEX IF NOT EXISTS newest_saves ON saves (player, time, digest)");

        // One body at a time, since a player's saves can be large.
        var added = 0;
        while (store.Query(
                   $"SELECT player, name, body FROM saves WHERE digest IS NULL LIMIT 1",
                   row => (Player: row.GetString(0), Name: row.GetString(1), Body: row.GetString(2))) is [var save])
            added += store.Execute(
                $"UPDATE saves SET digest = {Secrets.Digest(save.Body)} WHERE player = {save.Player} AND name = {save.Name}");
        return added;
    }

    public void Dispose()
    {
        lock (_turn) _connection.Dispose();
    }
}
