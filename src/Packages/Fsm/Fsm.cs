/*
 * Drives one graph and treats the Fsm components below its node as a tree. Control follows a chain
 * that steps from each graph to its first enabled descendant: Tick updates the graphs along it,
 * and SendEvent goes to its end. Enable switches on a single runner, while Disable also switches
 * off what lies below. Global setters write to this graph and its descendants, the plain setters
 * and getters use this graph alone, and both look variables up through Find.
 */
using Brantol.Engine.Graphs;

namespace Brantol.FSM;

/// <summary>Wraps the <see cref="GraphRunner"/> on its node, and nests it among those above and below in the scene.</summary>
public class Fsm : Component, IFsm
{
    private GraphRunner? _runner;
    /// <summary>
    /// Filled once on first use, so a graph placed below this node afterwards is not seen.
    /// </summary>
    private Fsm[]? _children;

    /// <summary>When off, the graph also updates by itself every frame.</summary>
    public bool IsManualUpdate { get; init; } = true;

    public string Name => Node.Name;

    public string FsmEnabled => FirstEnabledChild?.Name ?? "Main";

    public IFsm? Parent => Node.Parent?.GetInParents<Fsm>();

    public bool IsEnabled => Runner.Enabled;

    public GraphRunner Runner => _runner ??= Node.Require<GraphRunner>();

    /// <summary>Every graph below this one, at any depth and active or not, in scene order.</summary>
    private Fsm[] Children => _children ??= [.. Node.GetAllInChildren<Fsm>(includeInactive: true).Where(fsm => fsm != this)];

    /// <summary>
    /// If two siblings are enabled, the earlier in scene order is chosen and the chain passes the
    /// other by.
    /// </summary>
    private Fsm? FirstEnabledChild => Array.Find(Children, static child => child.IsEnabled);

    public virtual void Initialize()
    {
        Runner.ManualUpdate = IsManualUpdate;
        foreach (var child in Children) child.Initialize();
        // Coming after the children, this also switches off any graph that one of them enabled
        // while initializing, so InitializeInternal starts with the tree disabled.
        Disable();
        InitializeInternal();
    }

    public virtual void Dispose()
    {
        // The hook runs before Disable, so a subclass can still see which graphs were enabled.
        DisposeInternal();
        Disable();
        foreach (var child in Children) child.Dispose();
    }

    public virtual void Tick(float deltaTime)
    {
        // The next graph is looked up after its parent's tick, so a child that the parent has just
        // enabled can run in the same call. The chain stops at the first runner that is not
        // running.
        for (var fsm = this; fsm is { Runner.IsRunning: true }; fsm = fsm.FirstEnabledChild) fsm.Runner.Tick();
    }

    public virtual void Enable() => Runner.Enabled = true;

    public virtual void Disable()
    {
        // Children is flat, so an enabled graph under a disabled one is reached too. Those already
        // switched off by a nearer parent are skipped.
        foreach (var child in Children)
        {
            if (child.IsEnabled) child.Disable();
        }

        Runner.Enabled = false;
    }

    public virtual void SetReferences(object controller)
    {
    }

    public virtual void SendEvent(string eventName)
    {
        // With Main, Fight and Boss nested and enabled, the event goes to Boss; with nothing
        // enabled below, it stays here. ReturnToParentFsm therefore disables its own graph before
        // sending, or the event could come back down to it.
        var innermost = this;
        while (innermost.FirstEnabledChild is { } child) innermost = child;
        innermost.Runner.Send(eventName);
    }

    /// <summary>The first graph below this one whose node has that name.</summary>
    public Fsm? FindChild(string name) => Array.Find(Children, child => child.Name == name);

    public void SetGlobalFloat(string parameterName, float value) => SetGlobal(parameterName, value);

    public void SetGlobalInt(string parameterName, int value) => SetGlobal(parameterName, value);

    public void SetGlobalString(string parameterName, string? value) => SetGlobal(parameterName, value ?? "");

    public void SetGlobalBool(string parameterName, bool value) => SetGlobal(parameterName, value);

    public void SetFloat(string parameterName, float value) => Find<float>(parameterName)?.Value = value;

    public void SetInt(string parameterName, int value) => Find<int>(parameterName)?.Value = value;

    public void SetString(string parameterName, string? value) => Find<string>(parameterName)?.Value = value ?? "";

    public void SetBool(string parameterName, bool value) => Find<bool>(parameterName)?.Value = value;

    public float GetFloat(string parameterName) => Find<float>(parameterName)?.Value ?? 0;

    public int GetInt(string parameterName) => Find<int>(parameterName)?.Value ?? 0;

    public string GetString(string parameterName) => Find<string>(parameterName)?.Value ?? "";

    public bool GetBool(string parameterName) => Find<bool>(parameterName)?.Value ?? false;

    protected virtual void InitializeInternal()
    {
    }

    protected virtual void DisposeInternal()
    {
    }

    /// <summary>
    /// Each graph without the variable logs an error in Find, so a global belongs in all of them.
    /// </summary>
    private void SetGlobal<T>(string parameterName, T value)
    {
        Find<T>(parameterName)?.Value = value;
        foreach (var child in Children) child.Find<T>(parameterName)?.Value = value;
    }

    /// <summary>
    /// Null when the variable is missing: setters then do nothing, and getters return 0, false or
    /// an empty string.
    /// </summary>
    private Var<T>? Find<T>(string parameterName)
    {
        var variable = Runner.FindVariable<T>(parameterName);
        if (variable is null) Debug.LogError($"Fsm {Name} has no variable named {parameterName}");
        return variable;
    }
}
