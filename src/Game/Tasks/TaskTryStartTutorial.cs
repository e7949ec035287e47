using Brantol.Kes.Game.Tutorial;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Starts whichever tutorial is due. Before the city is loaded, a tutorial would take itself for done.</summary>
public sealed class TaskTryStartTutorial : Task
{
    [Inject] private readonly KesTutorialHelper _tutorialHelper = null!;

    protected override void DoStart()
    {
        _tutorialHelper.TryStartTutorial(null);
        Complete();
    }
}
