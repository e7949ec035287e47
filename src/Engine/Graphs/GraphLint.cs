namespace Brantol.Engine.Graphs;

/// <summary>Lists the mistakes in graphs, each as "file(line): what was expected".</summary>
public static class GraphLint
{
    /// <summary>Checks every graph in the content; a fragment is checked wherever it is used, and must be used.</summary>
    public static List<string> CheckAll()
    {
        var files = App.Content.List(GraphLibrary.Folder)
            .Where(path => path.EndsWith(GraphLibrary.Extension, StringComparison.Ordinal)).ToList();
        var readers = files.Where(path => !path.Contains("/fragments/", StringComparison.Ordinal))
            .Select(path => Read(App.Content.ReadText(path), GraphLibrary.NameOf(path)))
            .ToList();
        var unused = files.Except(readers.SelectMany(reader => reader.Sources.Keys))
            .Select(path => new ContentException(path, 1, "expected a graph to use this fragment").Message);
        return [.. readers.SelectMany(Problems).Distinct(), .. unused];
    }

    /// <summary>The known actions that no graph in the content uses, by full name.</summary>
    public static List<string> UnusedActions()
    {
        var used = App.Content.List(GraphLibrary.Folder)
            .Where(path => path.EndsWith(GraphLibrary.Extension, StringComparison.Ordinal))
            .Where(path => !path.Contains("/fragments/", StringComparison.Ordinal))
            .Select(path => Read(App.Content.ReadText(path), GraphLibrary.NameOf(path)))
            .Where(reader => reader.Errors.Count == 0)
            .SelectMany(reader => reader.Result.States.SelectMany(state => state.Actions).Select(action => action.Type))
            .ToHashSet();
        return [.. GraphLibrary.Current.Actions.All.Where(type => !used.Contains(type)).Select(ActionRegistry.FullName).Order()];
    }

    public static List<string> Check(string text, string name = "unnamed") => [.. Problems(Read(text, name)).Distinct()];

    private static GraphReader Read(string text, string name) => new(name, text, GraphLibrary.Current.Actions);

    // A broken transition leaves states unreached, which is not worth saying as well.
    private static IEnumerable<string> Problems(GraphReader reader) =>
        (reader.Errors.Count > 0 ? reader.Errors : UnreachedStates(reader).Concat(UnheardEvents(reader)))
        .Select(problem => problem.Message);

    private static IEnumerable<ContentException> UnreachedStates(GraphReader reader)
    {
        var graph = reader.Result;
        var reached = new HashSet<int> { StateDefinition.Nowhere, graph.Start };
        var open = new Stack<int>([graph.Start]);
        while (open.TryPop(out var index))
        {
            var state = graph.States[index];
            foreach (var target in state.Transitions.Values.Append(state.TimeoutTarget).Where(reached.Add)) open.Push(target);
        }

        // A graph that uses a fragment twice may need a different part of it each time.
        return reader.StateNames.Index()
            .GroupBy(each => (each.Item.File, each.Item.Node.Start.Index))
            .Where(copies => !copies.Any(copy => reached.Contains(copy.Index)))
            .Select(copies => copies.First())
            .Select(state =>
                state.Item.Error($"expected a transition to {graph.States[state.Index].Name}: {graph.Name} never reaches it"));
    }

    private static IEnumerable<ContentException> UnheardEvents(GraphReader reader) => reader.SentEvents
        .Where(sent => !reader.Result.States.Any(state => state.Transitions.ContainsKey(sent.Text)))
        .Select(sent => sent.Error($"expected a transition on {sent.Text}: no state of {reader.Result.Name} hears it"));
}
