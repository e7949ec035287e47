using Brantol.Kes.Modules.Extras;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Turns an animation state off for the spectators.</summary>
public sealed class ShowStopAnimationStateOnAllSpectators : StopAnimationStateOnShowExtras<SpectatorController>
{
    protected override IReadOnlyList<SpectatorController> GetExtras() => GetSpectators();
}
