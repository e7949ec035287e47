using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Turns an animation state on for the contestants.</summary>
public sealed class ShowStartAnimationStateOnAllContestants : StartAnimationStateOnShowExtras<ContestantController>
{
    protected override IReadOnlyList<ContestantController> GetExtras() => GetContestants();
}
