using Kestrafen.Server.Data;
using Newtonsoft.Json.Linq;

namespace Brantol.Workbench;

/// <summary>The game data as the game's own records, each of which knows where it was written.</summary>
public sealed class Tables(JObject json)
{
    public JObject Json => json;

    public static Tables Load() => new(GameData.Load(Path.Combine(AppContext.BaseDirectory, "content", "data")).Tables);

    public bool Has(string table, string? id) => id is not null && json[table]?[id] is not null;

    public T? Find<T>(string table, string? id) where T : class => id is null ? null : json[table]?[id]?.ToObject<T>();

    public Row<T>? FindRow<T>(string table, string id) =>
        json[table]?[id] is JObject record ? new Row<T>(record.ToObject<T>()!, record) : null;

    public IEnumerable<Row<T>> Rows<T>(string table) =>
        Records(table).Select(record => new Row<T>(record.ToObject<T>()!, record));

    public IEnumerable<JObject> Records(string table) => (json[table] as JObject)?.PropertyValues().Cast<JObject>() ?? [];

    /// <summary>A record with the text that it came from.</summary>
    public sealed record Row<T>(T Record, JObject Source)
    {
        /// <summary>The line of a field, or of the record when the field is left out.</summary>
        public string At(string field) => Place(Source[field] ?? Source);
    }

    internal static string Place(JToken token)
    {
        var line = TableLoader.LocationOf(token);
        return $"data/{Path.GetFileName(line.File)}({line.Line})";
    }
}
