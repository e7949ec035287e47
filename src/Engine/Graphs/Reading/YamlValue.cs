/*
 * Wraps a parsed YAML node with its file and line, so that whoever walks a graph file can report a
 * mistake where it stands. Parse makes the root; the indexer, Items and Entries lead on to the
 * parts of a map or list, which pass through Child, where a plain "$name" gives way to the
 * argument of that name. Error, Expected and Unknown return their exception for the caller to
 * throw.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Brantol.Engine.Graphs;

/// <summary>A piece of a graph file that knows where it stands. Fragment parameters are replaced as it is walked.</summary>
internal sealed record YamlValue(YamlNode Node, Inclusion Scope)
{
    private const int MaxSuggestions = 12;

    public string File => Scope.File;
    public bool IsEmpty => PlainText is "" or "~" or "null";
    public bool IsMap => Node is YamlMappingNode;
    public bool IsList => Node is YamlSequenceNode;
    public string? PlainText => Node is YamlScalarNode { Style: ScalarStyle.Plain } scalar ? scalar.Value : null;

    /// <summary>The name after a "$"; in quotes, that is only text.</summary>
    public string? Reference => PlainText is ['$', .. var name] ? name : null;

    public string Text => Node is YamlScalarNode { Value: { } text } ? text : throw Expected("a single value");

    /// <summary>A lone value counts as a list of one.</summary>
    public IEnumerable<YamlValue> Items => Node is YamlSequenceNode list ? list.Select(Child) : IsEmpty ? [] : [this];

    public IEnumerable<(YamlValue Key, YamlValue Value)> Entries => Node switch
    {
        YamlMappingNode map => map.Select(entry => (Child(entry.Key), Child(entry.Value))),
        _ => IsEmpty ? [] : throw Expected("{ name: value }"),
    };

    /// <summary>An empty value where the key is missing.</summary>
    public YamlValue this[string key] => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value ??
                                         this with { Node = new YamlScalarNode("") { Style = ScalarStyle.Plain }, Line = Line };

    /// <summary>
    /// The initializer runs only in the constructor. A "with" copy keeps its source's line, so a
    /// missing key is reported at the value that lacks it.
    /// </summary>
    private long Line { get; init; } = Node.Start.Line;

    public static YamlValue Parse(string text, Inclusion scope)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException exception)
        {
            throw new ContentException(scope.File, exception.Start.Line, $"expected valid YAML. {exception.Message}");
        }

        return stream.Documents is [var document]
            ? new YamlValue(document.RootNode, scope)
            : throw new ContentException(scope.File, 1, "expected one YAML document");
    }

    public void AllowOnly(string kind, params string[] keys)
    {
        // An empty value has no entries and passes; text or a list throws from Entries.
        foreach (var (key, _) in Entries)
        {
            if (!keys.Contains(key.Text)) throw key.Unknown(kind, keys);
        }
    }

    public ContentException Error(string problem) => new(File, Line, problem);

    /// <summary>
    /// Text throws Expected for a map or a list, so both are tested before it; otherwise this would
    /// call itself without end.
    /// </summary>
    public ContentException Expected(string what) =>
        Error($"expected {what}, found {(IsEmpty ? "nothing" : IsMap ? "a map" : IsList ? "a list" : $"'{Text}'")}");

    /// <summary>Names the choices, or the likeliest of them when there are many.</summary>
    public ContentException Unknown(string kind, IEnumerable<string> known)
    {
        var choices = known.Distinct().ToList();
        if (choices.Count <= MaxSuggestions)
            return Expected($"{kind} ({(choices.Count == 0 ? "there is none" : string.Join(", ", choices))})");

        // Likeness counts shared pairs of neighbouring letters: "Runing" has 5 pairs, "Running"
        // holds them all, and scores 5 / (7 + 5), about 0.42. Case matters.
        var pairs = Pairs(Node.ToString());
        var likeliest = choices
            .OrderByDescending(choice => Pairs(choice).Count(pairs.Contains) / (choice.Length + (float)pairs.Count));
        return Expected($"{kind} (such as {string.Join(", ", likeliest.Take(3))})");
    }

    private static HashSet<(char, char)> Pairs(string text) => [.. text.Zip(text.Skip(1))];

    private YamlValue Child(YamlNode node)
    {
        var child = new YamlValue(node, Scope);
        // An argument keeps the scope and line it was made with, so its errors point there. An
        // unknown name leaves the "$name" value as it is.
        return child.Reference is { } name ? Scope.Arguments.GetValueOrDefault(name, child) : child;
    }
}
