using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Stops whatever the show has its contestants doing.</summary>
public sealed class ShowCleanContestantsAnimationStates : ShowCleanAnimationStatesBase<ContestantController>
{
    protected override IReadOnlyList<ContestantController> GetPeople() => GetContestants();
}
