using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Modules.Tutorial;

/// <summary>Makes the controller that belongs to a tutorial id, if there is one.</summary>
public abstract class TutorialControllerFactory
{
    public abstract TutorialController? Create(string tutorialId, ITutorialView view);
}
