using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Grants the event rewards that were reached while the player was away.</summary>
public sealed class TaskCheckRotatingEventPrizes : Task
{
    [Inject] private readonly ITutorialService _tutorials = null!;
    [Inject] private readonly RotatingEventsService _rotatingEvents = null!;

    protected override void DoStart()
    {
        if (!_tutorials.IsAnyTutorialRunning) _rotatingEvents.CheckProgress();
        Complete();
    }
}
