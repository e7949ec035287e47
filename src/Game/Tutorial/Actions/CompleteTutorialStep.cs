/*
 * Stores the step under the enum member's name, the same key that CheckIfTutorialStepCompleted
 * looks up.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Records a step as done.</summary>
public sealed class CompleteTutorialStep : TutorialAction
{
    public EKesTutorial Tutorial;
    public Var<int> Step = new();

    protected override void Act() => Progress.CompleteStep(Tutorial.ToString(), Step);
}
