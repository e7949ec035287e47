using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Modules.Tutorial;

/// <summary>Decides when one tutorial is due, feeds its graph and passes the game's events on to it.</summary>
public abstract class TutorialController
{
    [Inject] private readonly ITutorialProgressService _progress = null!;

    private bool _isSubscribed;

    protected TutorialController(ITutorialView view)
    {
        View = view;
        view.Initialize();
    }

    public string Id => View.TutorialId;
    public bool IsCompleted => _progress.IsCompleted(Id);
    public bool IsPlaying { get; private set; }

    protected ITutorialView View { get; }

    public static bool SetSceneObjectReference(GraphRunner? graph, string name, Node? reference) =>
        reference is not null && SetVariable(graph, name, reference, "scene object", reference.Name);

    public static bool SetStringReference(GraphRunner? graph, string name, string? value) =>
        !string.IsNullOrEmpty(value) && SetVariable(graph, name, value, "string", value);

    public static bool SetBoolReference(GraphRunner? graph, string name, bool value) =>
        SetVariable(graph, name, value, "bool", value);

    public static bool SetIntReference(GraphRunner? graph, string name, int value) =>
        SetVariable(graph, name, value, "int", value);

    public abstract bool ShouldStart();

    /// <summary>Whether the game is already past this tutorial.</summary>
    public abstract bool ShouldBeCompleted();

    public void Start()
    {
        SubscribeToEvents();
        View.Enable();
        SetMinimumRequirements();
        SetVariables(View.FsmFSM);
        IsPlaying = true;

        // Its first state locks the input, and by the next update a click could have opened a screen.
        View.FsmFSM.Tick();
    }

    public void Finish()
    {
        View.Disable();
        Complete();
        UnSubscribeToEvents();
        IsPlaying = false;
    }

    public void Complete() => _progress.Complete(Id);

    public void CompleteStep(int step) => _progress.CompleteStep(Id, step);

    public void SendEvent(string eventName) => View.SendEvent(eventName);

    public void OnGameplayEventOccurred(string eventId) => View.FsmFSM.Send(eventId);

    public void SubscribeToEvents()
    {
        UnSubscribeToEvents();
        SubscribeToEventsInternal();
        _isSubscribed = true;
    }

    public void UnSubscribeToEvents()
    {
        if (_isSubscribed) UnSubscribeToEventsInternal();
        _isSubscribed = false;
    }

    /// <summary>Stops it without completing it.</summary>
    internal void Abandon()
    {
        if (IsPlaying) View.Disable();
        UnSubscribeToEvents();
        IsPlaying = false;
    }

    /// <summary>The variables that this tutorial sets and its graph does not declare, tried on a copy of the graph.</summary>
    public (string Graph, IReadOnlyCollection<string> Names) FindUndeclaredVariables()
    {
        var copy = new GraphRunner { Definition = View.FsmFSM.Definition };
        SetVariables(copy);
        return (copy.Definition.Name, copy.MissedVariables);
    }

    /// <summary>Puts the game into the state that the tutorial needs.</summary>
    protected abstract void SetMinimumRequirements();

    protected abstract void SetVariables(GraphRunner graph);

    protected abstract void SubscribeToEventsInternal();

    protected abstract void UnSubscribeToEventsInternal();

    private static bool SetVariable<T>(GraphRunner? graph, string name, T value, string kind, object shown)
    {
        if (string.IsNullOrEmpty(name) || graph?.FindVariable<T>(name) is not { } variable) return false;

        variable.Value = value;
        Debug.Log($"#Tutorial# Set fsm {kind} variable {name} to {shown}");
        return true;
    }
}
