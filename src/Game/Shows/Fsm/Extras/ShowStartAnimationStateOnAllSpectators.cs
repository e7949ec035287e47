using Brantol.Kes.Modules.Extras;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Turns an animation state on for the spectators.</summary>
public sealed class ShowStartAnimationStateOnAllSpectators : StartAnimationStateOnShowExtras<SpectatorController>
{
    protected override IReadOnlyList<SpectatorController> GetExtras() => GetSpectators();
}
