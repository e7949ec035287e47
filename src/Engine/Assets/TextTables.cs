/*
 * Load gathers the YAML files of one language folder into a single dictionary keyed by table and
 * key, and Find then answers from memory, with null for a missing text. Read walks YamlDotNet's
 * events directly, so a nested value or a list is a syntax error, which Load turns into a
 * ContentException that ends the load.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Brantol.Engine;

/// <summary>All texts of one language.</summary>
internal sealed class TextTables(string language)
{
    private readonly Dictionary<(string Table, string Key), string> _texts = [];

    public string Language => language;
    public bool IsEmpty => _texts.Count == 0;

    public static TextTables Load(IStorage content, string language)
    {
        var tables = new TextTables(language);
        foreach (var file in content.List($"text/{language}").Where(file => file.EndsWith(".yaml", StringComparison.Ordinal)))
        {
            try
            {
                tables.Read(file, new Parser(new StringReader(content.ReadText(file))));
            }
            catch (YamlException exception)
            {
                throw new ContentException(file, exception.Start.Line, $"expected \"KEY: text\". {exception.Message}");
            }
        }

        return tables;
    }

    public string? Find(string table, string key) => _texts.GetValueOrDefault((table, key));

    private void Read(string file, Parser parser)
    {
        // Everything after the first dot is dropped, so UI.yaml and UI.shop.yaml both fill the
        // table UI.
        var table = Path.GetFileName(file).Split('.')[0];
        parser.Consume<StreamStart>();
        // A file that is empty or holds only comments has no document, and adds nothing.
        if (!parser.TryConsume<DocumentStart>(out _)) return;

        parser.Consume<MappingStart>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = parser.Consume<Scalar>();
            // The text is consumed even when the key is a duplicate, which keeps keys and texts
            // paired; the first wording stays.
            if (!_texts.TryAdd((table, key.Value), parser.Consume<Scalar>().Value))
            {
                // A second wording should not cost the player every other text.
                Log.Error($"{file}({key.Start.Line}): {key.Value} is already in the table {table}.");
            }
        }
    }
}
