/*
 * Switches a tutorial's graph on and off and passes events to it. Initialize must come first,
 * since it finds the runner that the other methods use and leaves the view switched off.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Carries one tutorial's graph, on a node that is active only while the tutorial runs.</summary>
public sealed class TutorialView(EKesTutorial tutorialId) : Component, ITutorialView
{
    [Inject] private readonly Container _container = null!;

    public string TutorialId { get; } = tutorialId.ToString();
    public GraphRunner FsmFSM { get; private set; } = null!;

    public void Initialize()
    {
        FsmFSM = Node.Get<GraphRunner>() ?? throw new InvalidOperationException($"Tutorial {TutorialId} has no graph.");
        Disable();
    }

    public void Dispose() { }

    public void Enable()
    {
        SetRunning(true);
        // Runs at each Enable, after the node is active, to give the graph's actions their
        // dependencies.
        foreach (var action in FsmFSM.Actions) _container.Inject(action);
    }

    public void Disable() => SetRunning(false);

    public void SendEvent(string eventName) => FsmFSM.Send(eventName);

    private void SetRunning(bool isRunning)
    {
        // Node and runner change together, so neither is left on alone.
        Node.SetActive(isRunning);
        FsmFSM.Enabled = isRunning;
    }
}
