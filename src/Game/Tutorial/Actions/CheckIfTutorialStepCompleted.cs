using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Branches on whether a step is done, so that a tutorial can resume.</summary>
public sealed class CheckIfTutorialStepCompleted : TutorialAction
{
    public EKesTutorial Tutorial;
    public Var<int> Step = new();
    public GraphEvent yesEvent;
    public GraphEvent noEvent;

    protected override void Act() => Send(Progress.IsCompleted(Tutorial.ToString(), Step) ? yesEvent : noEvent);
}
