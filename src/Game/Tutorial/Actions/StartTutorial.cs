namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Starts a tutorial, whatever its conditions say. The running one must be finished first.</summary>
public sealed class StartTutorial : TutorialAction
{
    public EKesTutorial tutorial;

    protected override void Act() => TutorialService.StartTutorial(tutorial.ToString());
}
