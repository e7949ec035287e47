using Brantol.Kes.Modules.Extras;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Stops whatever the show has its spectators doing.</summary>
public sealed class ShowCleanSpectatorsAnimationStates : ShowCleanAnimationStatesBase<SpectatorController>
{
    protected override IReadOnlyList<SpectatorController> GetPeople() => GetSpectators();
}
