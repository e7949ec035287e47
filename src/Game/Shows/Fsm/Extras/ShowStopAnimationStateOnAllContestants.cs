using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Turns an animation state off for the contestants.</summary>
public sealed class ShowStopAnimationStateOnAllContestants : StopAnimationStateOnShowExtras<ContestantController>
{
    protected override IReadOnlyList<ContestantController> GetExtras() => GetContestants();
}
