using Brantol.Engine.Graphs;

namespace brantol.tutorial.actions;

/// <summary>Stores how far the player has come.</summary>
public sealed class SetTutorialProgress : TutorialControllerAction
{
    public Var<int> progressLevel = new();

    protected override void OnEnter()
    {
        Controller.SetProgress(progressLevel.Value);
        Finish();
    }
}
