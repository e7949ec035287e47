using brantol.tutorial.actions;
using Brantol.Engine.Graphs;

namespace Brantol.Game;

/// <summary>A step that is resumed until its number is stored, and shows one child of the graph's node meanwhile.</summary>
public sealed class ExampleTutorialStep : ResumableTutorialStep
{
    public Var<string> hint = new();

    private Node? Hint => Owner.Children.FirstOrDefault(child => child.Name == hint.Value);

    public override bool ShouldResume() => Controller.GetProgress() < tutorialStep.Value;

    public override void SkipTutorialStep() => Controller.SetProgress(tutorialStep.Value);

    protected override void OnEnter()
    {
        Hint?.SetActive(true);
        base.OnEnter();
    }

    protected override void OnExit() => Hint?.SetActive(false);
}
