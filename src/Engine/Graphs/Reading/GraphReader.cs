/*
 * Flattens a graph file and the fragments it uses into one GraphDefinition, in two passes run by
 * the constructor. Declare and Include first walk the files recursively, collecting variables and
 * giving each state an index under its prefixed name. Only when that went without errors are
 * actions, time-outs and transitions read, because they may name states declared further on or in
 * another file. Attempt collects the errors of both passes in Errors, and Result throws the first
 * of them.
 */
namespace Brantol.Engine.Graphs;

/// <summary>Reads one graph and its fragments, going on past mistakes so that all of them can be listed.</summary>
internal sealed class GraphReader
{
    private const string Ignore = "ignore";
    private const string Required = "required";

    private readonly ActionRegistry _actions;
    private readonly ValueReader _values = new();
    /// <summary>
    /// A state's position here is its index in _indices, in StateNames and in the finished
    /// definition, so entries must not be reordered or removed.
    /// </summary>
    private readonly List<(StateDefinition State, YamlValue Body, Inclusion Scope)> _states = [];
    private readonly List<YamlValue> _files = [];

    // By full name. The name that a fragment is used under stands for its start state, and "" for the graph's.
    private readonly Dictionary<string, int> _indices = [];
    private readonly GraphDefinition? _result;

    public GraphReader(string name, string text, ActionRegistry actions)
    {
        _actions = actions;
        var scope = new Inclusion(GraphLibrary.PathOf(name));
        // Covers parsing as well, so that a file that cannot be read ends up in Errors like any
        // other mistake.
        Attempt(() =>
        {
            var file = Open(text, scope);
            file.AllowOnly("a section", "variables", "start", "on", "states");
            Declare(file);
        });
        // With a declaration missing, the second pass would report good references as unknown, and
        // _indices[""] might not be set.
        if (Errors.Count > 0) return;

        var globals = ReadGlobalTransitions();
        foreach (var (state, body, stateScope) in _states) ReadState(state, body, stateScope, globals);
        // Built even if the second pass found mistakes; Result checks Errors before it hands this
        // out.
        _result = new GraphDefinition(name, [.. _values.Variables], [.. _states.Select(each => each.State)], _indices[""]);
    }

    /// <summary>The graph; throws the first mistake, if there was one.</summary>
    public GraphDefinition Result => Errors is [var first, ..] ? throw first : _result!;

    public List<ContentException> Errors { get; } = [];

    /// <summary>The text of every file that was read, by path.</summary>
    public Dictionary<string, string> Sources { get; } = [];

    /// <summary>Where each state is named, by index.</summary>
    public List<YamlValue> StateNames { get; } = [];

    public List<YamlValue> SentEvents => _values.SentEvents;

    /// <summary>
    /// Catches only ContentException, so any other exception ends the whole reading. What follows
    /// the mistake inside the same call is skipped, which is why callers wrap small steps.
    /// </summary>
    private void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (ContentException error)
        {
            Errors.Add(error);
        }
    }

    /// <summary>
    /// The text is stored before it is parsed, so Sources has it even when parsing fails.
    /// </summary>
    private YamlValue Open(string text, Inclusion scope) => YamlValue.Parse(Sources[scope.File] = text, scope);

    /// <summary>
    /// Variables come before states, and using a fragment declares its contents from within the
    /// state loop. An outer file's variables are therefore declared before its fragments' ones, and
    /// its values win for names they share.
    /// </summary>
    private void Declare(YamlValue file)
    {
        var scope = file.Scope;
        _files.Add(file);
        foreach (var (name, declaration) in file["variables"].Entries) Attempt(() => _values.Declare(name, declaration));

        var states = file["states"].Entries.ToList();
        if (states.Count == 0) throw file["states"].Expected("states");

        // Nested fragments add to the same list, so an unchanged count means that all states below
        // this file were declared. Otherwise the start state might be reported as unknown only
        // because its own declaration failed.
        var errors = Errors.Count;
        foreach (var (name, body) in states) Attempt(() => DeclareState(name, body, scope));
        // A fragment used as "door" has the prefix "door.", so its start state gets the key "door"
        // beside "door.Open". The graph's prefix is empty, which gives the key "".
        if (Errors.Count == errors)
            _indices[scope.Prefix.TrimEnd('.')] = FindState(file["start"].IsEmpty ? states[0].Key : file["start"]);
    }

    private void DeclareState(YamlValue name, YamlValue body, Inclusion scope)
    {
        // The dot separates prefixes from names, and FindTarget looks for 'ignore' and exits
        // before states, so a state with such a name could not be reached.
        if (name.Text is Ignore or "" || name.Text.Contains('.') || scope.Exits.ContainsKey(name.Text))
            throw name.Expected($"a state name without a dot that is neither '{Ignore}' nor an exit");

        // The use itself gets no index here; its name becomes a key once the fragment's start
        // state is known.
        if (!body["use"].IsEmpty)
        {
            body.AllowOnly("a setting of a fragment's use", "use", "with", "exits", "on");
            Include(body, $"{scope.Prefix}{name.Text}.", scope);
            return;
        }

        // Count is read before the state is added, which makes it the index of that state.
        _indices[scope.Prefix + name.Text] = _states.Count;
        _states.Add((new StateDefinition(scope.Prefix + name.Text), body, scope));
        StateNames.Add(name);
    }

    private void Include(YamlValue use, string prefix, Inclusion host)
    {
        var path = GraphLibrary.PathOf(use["use"].Text);
        // Compares with the files around this use only. A fragment may be used twice side by side,
        // but using itself, directly or through another, would recurse without end.
        if (host.Outwards.Any(outer => outer.File == path)) throw use["use"].Expected("a fragment that does not use itself");
        if (!App.Content.Exists(path)) throw use["use"].Error($"expected the file {path}");

        // The scope goes into parsing with no arguments or exits yet, since the file itself lists
        // which it has. Both are filled before Declare goes through the contents.
        var scope = new Inclusion(path, prefix, host) { Transitions = use["on"] };
        var file = Open(App.Content.ReadText(path), scope);
        file.AllowOnly("a section", "parameters", "exits", "variables", "start", "on", "states");

        var parameters = file["parameters"].Entries.ToDictionary(entry => entry.Key.Text, entry => entry.Value);
        use["with"].AllowOnly($"a parameter of {path}", [.. parameters.Keys]);
        foreach (var (name, fallback) in parameters)
        {
            // A value given by the host wins, then the fragment's fallback; a fallback of
            // 'required' means that the host must give one.
            scope.Arguments[name] = !use["with"][name].IsEmpty ? use["with"][name] :
                fallback.PlainText != Required ? fallback :
                throw use.Error($"expected the parameter {name} of {path} under 'with'");
        }

        var exits = file["exits"].Items.Select(exit => exit.Text).ToArray();
        use["exits"].AllowOnly($"an exit of {path}", exits);
        foreach (var exit in exits)
        {
            scope.Exits[exit] = use["exits"][exit];
            if (scope.Exits[exit].IsEmpty) throw use.Error($"expected a state for the exit {exit}");
        }

        Declare(file);
    }

    /// <summary>
    /// Merges the 'on' sections of all files into one table. Files are listed outer before inner,
    /// so the first entry for an event stands, and a fragment may differ from a file around it. Two
    /// fragments side by side that send one event to different states are an error, unless a file
    /// around the later one has already settled it.
    /// </summary>
    private Dictionary<string, int> ReadGlobalTransitions()
    {
        var globals = new Dictionary<string, (int Target, Inclusion Scope)>();
        foreach (var file in _files)
        {
            // Also finds a wrong exit that the fragment never takes.
            foreach (var exit in file.Scope.Exits.Values) Attempt(() => FindTarget(exit));

            ReadTransitions(file["on"], (name, target) =>
            {
                if (globals.TryAdd(name.Text, (target, file.Scope))) return;

                var earlier = globals[name.Text];
                if (earlier.Target != target && !file.Scope.Outwards.Contains(earlier.Scope))
                    throw name.Error($"expected the graph to say where {name.Text} leads: two of its fragments disagree");
            });
        }

        return globals.ToDictionary(each => each.Key, each => each.Value.Target);
    }

    private void ReadState(StateDefinition state, YamlValue body, Inclusion scope, Dictionary<string, int> globals)
    {
        Attempt(() => body.AllowOnly("a setting of a state", "do", "on", "then", "timeout"));
        foreach (var action in body["do"].Items) Attempt(() => state.Actions.Add(ReadAction(action)));
        if (!body["timeout"].IsEmpty) Attempt(() => ReadTimeout(state, body["timeout"]));
        // Stored before the 'on' transitions, which are only added where the event is still free,
        // so 'then' wins over an 'on' entry for the finished event.
        if (!body["then"].IsEmpty) Attempt(() => state.Transitions[GraphEvent.Finished] = FindTarget(body["then"]));

        // The nearest transition for an event wins.
        foreach (var transitions in scope.Outwards.Select(each => each.Transitions).Prepend(body["on"]).OfType<YamlValue>())
            ReadTransitions(transitions, (name, target) => state.Transitions.TryAdd(name.Text, target));
        // Globals come last and fill only what is left. 'ignore' is stored as Nowhere and takes up
        // the event's key, so it also blocks a transition from further out.
        foreach (var (name, target) in globals) state.Transitions.TryAdd(name, target);
    }

    private ActionDefinition ReadAction(YamlValue action)
    {
        if (!action.IsMap) return _values.ReadAction(_actions.Find(action), action, null);

        return action.Entries.ToList() is [var (name, parameters)]
            ? _values.ReadAction(_actions.Find(name), name, parameters)
            : throw action.Error("expected one action to an item, as in '- Name: { parameter: value }'");
    }

    private void ReadTimeout(StateDefinition state, YamlValue timeout)
    {
        timeout.AllowOnly("a setting of a time-out", "seconds", "goto");
        state.TimeoutTarget = FindTarget(timeout["goto"]);
        // With 'goto: ignore' no limit is set and the seconds are not read, so the state never
        // times out.
        if (state.TimeoutTarget != StateDefinition.Nowhere) state.TimeLimit = _values.ReadVar(typeof(float), timeout["seconds"]);
    }

    /// <summary>
    /// The inner Attempt lets the other entries be read after a bad one; the outer one catches a
    /// section that cannot be listed at all.
    /// </summary>
    private void ReadTransitions(YamlValue transitions, Action<YamlValue, int> add) => Attempt(() =>
    {
        // An empty name is a fragment's parameter that was not given.
        foreach (var (name, target) in transitions.Entries.Where(entry => !entry.Key.IsEmpty))
            Attempt(() => add(name.Reference is null ? name : throw name.Expected("an event's name"), FindTarget(target)));
    });

    /// <summary>
    /// Exits can be chained, each looked up in the scope of the value it is wired to. If an inner
    /// fragment wires "done" to its host's exit "out", and the graph wires "out" to "Idle", then
    /// "done" gives the index of "Idle".
    /// </summary>
    private int FindTarget(YamlValue target) =>
        target.Text == Ignore ? StateDefinition.Nowhere :
        target.Scope.Exits.TryGetValue(target.Text, out var wiredTo) ? FindTarget(wiredTo) :
        FindState(target);

    /// <summary>
    /// Names are relative to their own file: "Open" under the prefix "door." is looked up as
    /// "door.Open". The check for an empty name matters in the graph itself, where the key "" would
    /// otherwise give the start state.
    /// </summary>
    private int FindState(YamlValue name)
    {
        var prefix = name.Scope.Prefix;
        if (!name.IsEmpty && _indices.TryGetValue(prefix + name.Text, out var index)) return index;

        var visible = _indices.Keys.Where(known => known != "" && known.StartsWith(prefix, StringComparison.Ordinal));
        throw name.Unknown("a state", visible.Select(known => known[prefix.Length..]).Concat(name.Scope.Exits.Keys));
    }
}
