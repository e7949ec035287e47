using Brantol.Tasks;

namespace Brantol.Core.Tutorial;

/// <summary>Runs a tutorial if it may run, and completes when that has ended.</summary>
public sealed class TaskInitTutorial : Task
{
    public required TutorialController Tutorial { get; init; }

    public void StopTutorial()
    {
        Tutorial.ResetTutorial();
        Tutorial.Disable();
    }

    protected override void DoStart()
    {
        if (!Tutorial.CanBeEnabled())
        {
            Complete();
            return;
        }

        Tutorial.finishCallback = Complete;
        Tutorial.Enable();
    }
}
