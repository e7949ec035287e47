using System.Collections.Concurrent;
using System.Reflection;

namespace Brantol.Engine.Graphs;

/// <summary>A game's graphs, and the assemblies whose actions they may use.</summary>
public sealed class GraphLibrary
{
    internal const string Folder = "graphs";
    internal const string Extension = ".yaml";

    private static readonly ConcurrentDictionary<string, Parsed> ParsedInProcess = new();

    private readonly Dictionary<string, GraphDefinition> _loaded = [];

    public static GraphLibrary Current => Runtime.Local<GraphLibrary>();

    internal ActionRegistry Actions { get; } = new();

    /// <summary>Makes the actions of these assemblies known. The stock actions always are.</summary>
    public void Register(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies) Actions.Add(assembly);
    }

    public bool Exists(string name) => App.Content.Exists(PathOf(name));

    /// <summary>Reads content/graphs/NAME.yaml, and throws at its first mistake.</summary>
    public GraphDefinition Load(string name)
    {
        if (_loaded.TryGetValue(name, out var definition)) return definition;
        if (!Exists(name)) throw new ContentException(PathOf(name), 0, "expected a graph file here");

        if (!ParsedInProcess.TryGetValue(name, out var parsed) || !IsUpToDate(parsed))
        {
            var reader = new GraphReader(name, App.Content.ReadText(PathOf(name)), Actions);
            ParsedInProcess[name] = parsed = new Parsed(reader.Result, reader.Sources, [.. Actions.Assemblies]);
        }

        return _loaded[name] = parsed.Definition;
    }

    /// <summary>Reads every graph of a folder now. Other games with the same files and actions are spared that.</summary>
    public void LoadAll(string folder)
    {
        foreach (var path in App.Content.List($"{Folder}/{folder}"))
        {
            if (path.EndsWith(Extension, StringComparison.Ordinal)) Load(NameOf(path));
        }
    }

    /// <summary>Reads a graph from text. Its fragments still come from the content.</summary>
    public GraphDefinition Parse(string text, string name = "unnamed") => new GraphReader(name, text, Actions).Result;

    internal static string PathOf(string name) => $"{Folder}/{name}{Extension}";

    internal static string NameOf(string path) => path[(Folder.Length + 1)..^Extension.Length];

    // Another game in this process may have other files or other actions.
    private bool IsUpToDate(Parsed parsed) => Actions.Assemblies.SetEquals(parsed.Assemblies) &&
        parsed.Sources.All(source => App.Content.Exists(source.Key) && App.Content.ReadText(source.Key) == source.Value);

    private sealed record Parsed(GraphDefinition Definition, Dictionary<string, string> Sources, Assembly[] Assemblies);
}
