using Microsoft.Data.Sqlite;

namespace Kestrafen.Server.Storage;

/// <summary>Runs SQL inside a transaction. Every hole of a statement becomes a bound parameter, never SQL text.</summary>
internal sealed class Transaction(SqliteConnection connection)
{
    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, if there is one. The rows after it are never read.</summary>
    public string? Text(FormattableString sql)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        return reader.Read() && !reader.IsDBNull(0) ? reader.GetString(0) : null;
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = sql.GetArguments().Select((value, i) => command.Parameters.AddWithValue($"$p{i}", value).ParameterName);
        command.CommandText = string.Format(sql.Format, [.. names]);
        return command;
    }
}
