using Brantol.Engine.Injection;

namespace Brantol.Engine.Graphs;

/// <summary>Runs one graph. Enabling it keeps its variables and arms its start state for the first update or event.</summary>
public sealed class GraphRunner : Component
{
    private const int MaxStepsWithoutRest = 1000;

    [Inject] private readonly Container? _container = null;

    // Events that came while a change of state was already under way; they reach the state it ends in.
    private readonly Queue<string> _backlog = new();
    private readonly HashSet<string> _missedVariables = [];

    private GraphDefinition? _definition;
    private Var[]? _variables;
    private GraphState[]? _states;
    private GraphState? _next;
    private bool _isBusy;
    private bool _isStopped;
    private bool _mustLeave;
    private bool _hasRaisedFinished;
    private bool _areActionsInjected;

    /// <summary>The graph's path under content/graphs, without the extension.</summary>
    public string? Graph { get; init; }

    public GraphDefinition Definition
    {
        get => _definition ??= GraphLibrary.Current.Load(Graph ?? throw new InvalidOperationException($"{this} has no graph."));
        init => _definition = value;
    }

    /// <summary>When set, only <see cref="Tick"/> updates it.</summary>
    public bool ManualUpdate { get; set; }

    /// <summary>Switched on and not stopped, though it may not have entered its start state yet.</summary>
    public bool IsRunning => IsActive && !_isStopped;

    public GraphState? State { get; private set; }
    public string? StateName => State?.Name;

    /// <summary>The time that updates have spent in the current state.</summary>
    public float TimeInState { get; private set; }

    /// <summary>In the order of the file, also while disabled.</summary>
    public IReadOnlyList<GraphState> States =>
        _states ??= Array.ConvertAll(Definition.States, state => new GraphState(state, OwnVariables, this));

    public IEnumerable<GraphAction> Actions => States.SelectMany(state => state.Actions);

    public IReadOnlyList<Var> Variables => OwnVariables;

    private Var[] OwnVariables => _variables ??= Array.ConvertAll(Definition.Variables, static variable => variable.Clone());

    /// <summary>The names that code has asked for and the graph does not declare with that type, so that a check can list them.</summary>
    public IReadOnlyCollection<string> MissedVariables => _missedVariables;

    /// <summary>Null when the graph has no variable of that name and type.</summary>
    public Var<T>? FindVariable<T>(string name)
    {
        if (Definition.VariableIndices.TryGetValue(name, out var index) && OwnVariables[index] is Var<T> variable) return variable;

        _missedVariables.Add(name);
        return null;
    }

    public Var<T> Variable<T>(string name) => FindVariable<T>(name) ??
        throw new InvalidOperationException($"Graph {Definition.Name} has no {TypeNames.Of(typeof(T))} variable named {name}.");

    /// <summary>Gives every variable the value that it has in the file.</summary>
    public void ResetVariables()
    {
        for (var i = 0; i < OwnVariables.Length; i++) OwnVariables[i].CopyFrom(Definition.Variables[i]);
    }

    /// <summary>Updates once. The update that enters the start state does nothing else.</summary>
    public void Tick()
    {
        if (!IsRunning || _isBusy) return;

        if (State is { } state) UpdateState(state);
        else _next = StartState();
        Settle();
    }

    /// <summary>Runs the graph until it rests; from inside an action, once that returns. Unheard events are dropped.</summary>
    public void Send(string eventName)
    {
        if (!IsRunning) return;

        if (State is null || _next is not null || _mustLeave) _backlog.Enqueue(eventName);
        else Hear(eventName);
        Settle();
    }

    /// <summary>Arms the start state again after <see cref="Stop"/>.</summary>
    public void Arm() => _isStopped = false;

    /// <summary>Leaves the current state and stays deaf until armed or enabled anew.</summary>
    public void Stop()
    {
        _isStopped = true;
        Leave();
    }

    /// <summary>Switches to a state. A graph that is only armed enters that one in place of its start state.</summary>
    public void GoTo(GraphState state)
    {
        if (!IsRunning) return;

        InjectActions();
        _next = state;
        Settle();
    }

    public void GoTo(string stateName) => GoTo(States.FirstOrDefault(state => state.Name == stateName) ??
        throw new InvalidOperationException($"Graph {Definition.Name} has no state named {stateName}."));

    /// <summary>Does whatever is due, unless that is already being done further up the stack.</summary>
    internal void Settle()
    {
        if (_isBusy) return;

        _isBusy = true;
        try
        {
            for (var steps = 0; TryStep(); steps++)
            {
                if (steps < MaxStepsWithoutRest) continue;

                Log.Error($"Graph {Definition.Name} on {Node.Path} loops without rest through {StateName}.");
                DropPending();
                _hasRaisedFinished = true;
                if (_mustLeave) ExitState();
                return;
            }
        }
        finally
        {
            _isBusy = false;
        }
    }

    protected override void OnUpdate()
    {
        if (!ManualUpdate) Tick();
    }

    protected override void OnEnabled() => Arm();

    protected override void OnDisabled() => Leave();

    private void Leave()
    {
        DropPending();
        _mustLeave = State is not null;
        Settle();
    }

    private void DropPending()
    {
        _next = null;
        _backlog.Clear();
    }

    private bool TryStep()
    {
        if (_mustLeave || (_next is not null && State is not null))
        {
            ExitState();
        }
        else if (_next is { } next)
        {
            EnterState(next);
        }
        else if (State is null)
        {
            if (_backlog.Count == 0) return false;

            _next = StartState();
        }
        else if (_backlog.TryPeek(out var waiting) && (_hasRaisedFinished || !State.HasFinished || Hears(waiting)))
        {
            Hear(_backlog.Dequeue());
        }
        else
        {
            if (_hasRaisedFinished || !State.HasFinished) return false;

            _hasRaisedFinished = true;
            Hear(GraphEvent.Finished);
        }

        return true;
    }

    private bool Hears(string eventName) => TargetOf(eventName) != StateDefinition.Nowhere;

    private void Hear(string eventName)
    {
        if (TargetOf(eventName) is not StateDefinition.Nowhere and var target) _next = States[target];
    }

    private int TargetOf(string eventName) => State!.Definition.Transitions.GetValueOrDefault(eventName, StateDefinition.Nowhere);

    private GraphState StartState()
    {
        InjectActions();
        return States[Definition.Start];
    }

    // As late as this, the actions' dependencies are sure to be bound.
    private void InjectActions()
    {
        if (_container is null || _areActionsInjected) return;

        foreach (var action in Actions) _container.Inject(action);
        _areActionsInjected = true;
    }

    private void EnterState(GraphState state)
    {
        State = state;
        TimeInState = 0;
        _next = null;
        _hasRaisedFinished = false;

        // A transition skips the later actions; being disabled or stopped does not.
        for (var i = 0; i < state.Actions.Count && _next is null; i++) state.Actions[i].Enter();
    }

    private void UpdateState(GraphState state)
    {
        TimeInState += Frame.Delta;
        _isBusy = true;
        for (var i = 0; i < state.Actions.Count && _next is null && !_mustLeave; i++) state.Actions[i].Update();
        _isBusy = false;

        if (_next is not null || _mustLeave || state.TimeLimit is null || TimeInState < state.TimeLimit.Value) return;
        if (!_hasRaisedFinished && state.HasFinished && Hears(GraphEvent.Finished)) return;

        _next = States[state.Definition.TimeoutTarget];
        GraphTimeouts.Report(this, state);
    }

    private void ExitState()
    {
        // Set for the whole exit, so that what the actions send on their way out goes to the backlog.
        _mustLeave = true;
        var actions = State!.Actions;
        for (var i = 0; i < actions.Count; i++) actions[i].Exit();
        State = null;
        _mustLeave = false;
    }
}
