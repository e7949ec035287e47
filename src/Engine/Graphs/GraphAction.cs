namespace Brantol.Engine.Graphs;

/// <summary>One step of a state. Its public fields are the parameters that a graph file sets.</summary>
public abstract class GraphAction
{
    private List<Routine>? _routines;
    private int _exits;

    /// <summary>The node that the graph is on.</summary>
    public Node Owner => Runner.Node;

    /// <summary>The graph's component; a routine run on it outlives the state.</summary>
    public GraphRunner Runner { get; internal set; } = null!;

    /// <summary>True from its enter until its state is left, finished or not.</summary>
    public bool IsEntered { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>Stops this action's updates. Its routines go on, and it may still send events.</summary>
    public void Finish()
    {
        if (!IsEntered || IsFinished) return;

        IsFinished = true;
        Runner.Settle();
    }

    public void Send(GraphEvent graphEvent)
    {
        if (graphEvent.IsSet) Runner.Send(graphEvent.Name!);
    }

    internal void Enter()
    {
        IsEntered = true;
        IsFinished = false;
        Runtime.Guard(this, static action => action.OnEnter());
    }

    internal void Update()
    {
        if (IsEntered && !IsFinished) Runtime.Guard(this, static action => action.OnUpdate());
    }

    internal void Exit()
    {
        if (!IsEntered) return;

        IsEntered = false;
        _exits++;
        for (var i = 0; i < _routines?.Count; i++) _routines[i].Stop();
        _routines?.Clear();
        Runtime.Guard(this, static action => action.OnExit());
    }

    /// <summary>Runs a routine that ends when the state is left.</summary>
    protected Routine Run(IEnumerable<Wait> steps)
    {
        var exits = _exits;
        var routine = Runner.Run(steps);

        // Its first stretch has already run, and may have left the state.
        if (!IsEntered || exits != _exits) routine.Stop();
        if (routine.IsDone) return routine;

        (_routines ??= []).RemoveAll(static each => each.IsDone);
        _routines.Add(routine);
        return routine;
    }

    protected virtual void OnEnter() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnExit() { }
}
