using Brantol.Kes.Modules.Select;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Unlocks the input and finishes a tutorial. Its locks, the camera and the pointers stay as they are.</summary>
public sealed class FinishTutorial : TutorialAction
{
    public EKesTutorial tutorial;

    [Inject] private readonly ISelectService _selectService = null!;

    protected override void Act()
    {
        _selectService.Unlock();
        TutorialService.FinishTutorial(tutorial.ToString());
    }
}
