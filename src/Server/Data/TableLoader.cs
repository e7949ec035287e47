/*
 * Turns YAML tables into JSON trees annotated with source lines, so that a mistake found after
 * parsing can still be reported by file and line. LoadFolder gives each file its own task and
 * loader, then joins the parts of a table in ordinal order of file name. Within a file, ReadTable
 * drives ReadValue, which recurses through ReadList and ReadMap and leaves the parser just past
 * the node it read. The parser, the anchors and the last line belong to a single pass over one
 * file, so a loader is not reused.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Kestrafen.Server.Data;

/// <summary>Reads YAML tables into JSON in which every value remembers its line.</summary>
public sealed class TableLoader
{
    private const string MergeKey = "<<";

    private readonly string _file;
    private readonly IParser _parser;
    /// <summary>
    /// Filled in reading order. A name that is given again replaces the earlier value for the
    /// aliases below it.
    /// </summary>
    private readonly Dictionary<AnchorName, JToken> _anchors = [];
    /// <summary>
    /// Kept for LoadTable, which needs a line when the scanner's error has none. It starts at 1 in
    /// case no value is reached.
    /// </summary>
    private long _lastValueLine = 1;

    private TableLoader(string file, TextReader text) => (_file, _parser) = (file, new Parser(text));

    /// <summary>Every TABLE.yaml and TABLE.part.yaml directly in the folder, as {table: {id: record}}.</summary>
    public static JObject LoadFolder(string folder) => new(Directory.GetFiles(folder, "*.yaml")
        .Order(StringComparer.Ordinal)
        .Select(file => (Table: Path.GetFileName(file).Split('.')[0], Loading: Task.Run(() => LoadTable(file))))
        .ToList()
        .GroupBy(part => part.Table, part => part.Loading.GetAwaiter().GetResult())
        .Select(parts => new JProperty(parts.Key, parts.Aggregate(Join))));

    /// <summary>One table, as {id: record}, each record with its "id".</summary>
    public static JObject LoadTable(string file)
    {
        using var text = File.OpenText(file);
        var loader = new TableLoader(file, text);
        try
        {
            return loader.ReadTable();
        }
        catch (YamlException error)
        {
            throw new TableException(new SourceLine(file, error.Start.Line), error.Message, error);
        }
        catch (InvalidOperationException error)
        {
            // This is how the scanner fails on an open bracket, and it names no line.
            throw new TableException(new SourceLine(file, loader._lastValueLine), "A bracket is not closed.", error);
        }
    }

    /// <summary>The line of a loaded table, record, field or value.</summary>
    public static SourceLine LocationOf(JToken token) =>
        token.Parent?.Annotation<SourceLine>() is { } keyLine && token.Parent is JProperty
            ? keyLine
            : token.AncestorsAndSelf().Select(owner => owner.Annotation<SourceLine>()).OfType<SourceLine>().First();

    /// <summary>
    /// Moves the entries of the part into the table and returns that same table. An id found in
    /// both is a mistake, not an override.
    /// </summary>
    private static JObject Join(JObject table, JObject part)
    {
        // The list is a snapshot, because Remove changes the collection being walked.
        foreach (var entry in part.Properties().ToList())
        {
            if (table.Property(entry.Name) is { } first) throw Mistake(entry,
                $"\"{entry.Name}\" is also at {LocationOf(first)}.");

            // An entry that still had a parent would be copied, and lose its lines.
            entry.Remove();
            table.Add(entry);
        }

        return table;
    }

    private JObject ReadTable()
    {
        _parser.Consume<StreamStart>();
        // A file without a document, such as an empty one, counts as a table with no records.
        if (!_parser.TryConsume<DocumentStart>(out _)) return At(new JObject(), line: 1);

        var root = ReadValue();
        _parser.Consume<DocumentEnd>();
        // A second document in the file fails here, and LoadTable reports it as a TableException.
        _parser.Consume<StreamEnd>();
        if (root is not JObject table) throw Mistake(root, "A table maps ids to records.");

        // This waits until the whole file is read. Aliases have then already copied the dotted
        // entries, and no copy was made of a record with an id filled in, which FillId would
        // refuse.
        foreach (var entry in table.Properties().ToList())
        {
            // Such an entry only holds an anchor for others to use.
            if (entry.Name.StartsWith('.')) entry.Remove();
            else FillId(entry);
        }

        return table;
    }

    private static void FillId(JProperty entry)
    {
        if (entry.Value is not JObject record) throw Mistake(entry, $"\"{entry.Name}\" is not a record.");
        if (record["id"] is { } id) throw Mistake(id, "A record takes its id from its key; leave the field out.");

        record.AddFirst(new JProperty("id", entry.Name));
    }

    private JToken ReadValue()
    {
        // Each use gets its own clone, so changing one record cannot alter another that names the
        // same anchor.
        if (_parser.TryConsume<AnchorAlias>(out var alias))
        {
            return _anchors.GetValueOrDefault(alias.Value)?.DeepClone()
                ?? throw new YamlException(alias.Start, alias.End, $"No anchor \"{alias.Value}\" stands before this line.");
        }

        var start = _parser.Consume<NodeEvent>();
        // Set before the contents are read, so an unclosed bracket is reported at the last value
        // that was begun.
        _lastValueLine = start.Start.Line;
        var value = At(start switch
        {
            Scalar scalar => ReadScalar(scalar),
            SequenceStart => ReadList(),
            _ => (JToken)ReadMap(),
        }, start.Start.Line);

        // Stored only once the value is complete, so an alias inside it cannot refer to the value
        // it is part of.
        if (!start.Anchor.IsEmpty) _anchors[start.Anchor] = value;
        return value;
    }

    private JArray ReadList()
    {
        JArray list = [];
        while (!_parser.TryConsume<SequenceEnd>(out _)) list.Add(ReadValue());
        return list;
    }

    private JObject ReadMap()
    {
        JObject map = [];
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            // Only a scalar can be a key; a list or map in its place fails in Consume.
            var key = _parser.Consume<Scalar>();
            if (map.ContainsKey(key.Value)) throw new YamlException(key.Start, key.End, $"\"{key.Value}\" is given twice.");

            // The property carries the key's line, and LocationOf prefers that to the line of the
            // value, which may start further down.
            map.Add(At(new JProperty(key.Value, ReadValue()), key.Start.Line));
        }

        // Merging comes after the last field, so the map's own fields win even when they stand
        // below the merge key.
        if (map.Property(MergeKey) is { } merge) Merge(map, merge);
        return map;
    }

    /// <summary>The map's own fields win, then those of earlier sources.</summary>
    private static void Merge(JObject map, JProperty merge)
    {
        // Takes one record or a list of them. A map with a: 1 that merges [{a: 2, b: 3}, {b: 4, c:
        // 5}] ends with a: 1, b: 3 and c: 5.
        foreach (var source in merge.Value is JArray sources ? sources.ToArray() : [merge.Value])
        {
            if (source is not JObject fields) throw Mistake(merge, "Only records can be merged.");

            foreach (var field in fields.Properties())
                if (!map.ContainsKey(field.Name)) map.Add(field.DeepClone());
        }

        merge.Remove();
    }

    /// <summary>
    /// Quoted and block text stays text, so "12" in quotes is a string and a plain 12 a number. The
    /// order of the cases matters: whole numbers are tried first, and 9223372036854775808, one too
    /// large for a long, becomes a double. What overflows even that, such as 1e999, stays text, as
    /// does True with a capital.
    /// </summary>
    private static JValue ReadScalar(Scalar scalar) => scalar.Value switch
    {
        var text when scalar.Style != ScalarStyle.Plain => new JValue(text),
        "" or "~" or "null" => JValue.CreateNull(),
        "true" => new JValue(true),
        "false" => new JValue(false),
        var text when long.TryParse(text, CultureInfo.InvariantCulture, out var whole) => new JValue(whole),
        var text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number) => new JValue(number),
        var text => new JValue(text),
    };

    private T At<T>(T token, long line) where T : JToken
    {
        token.AddAnnotation(new SourceLine(_file, line));
        return token;
    }

    private static TableException Mistake(JToken token, string problem) => new(LocationOf(token), problem);
}
