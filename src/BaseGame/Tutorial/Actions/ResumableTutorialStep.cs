using Brantol.Engine.Graphs;

namespace brantol.tutorial.actions;

/// <summary>Marks a state as a step. A tutorial derives from it to say where the player may resume.</summary>
public class ResumableTutorialStep : TutorialControllerAction
{
    public Var<int> tutorialStep = new(-1);

    /// <summary>Asked before the graph runs, when nothing has been injected into the action yet.</summary>
    public virtual bool ShouldResume() => false;

    public virtual void SkipTutorialStep() { }

    protected override void OnEnter() => Finish();
}
