using Brantol.Kes.Modules.Extras;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Picks a member of the audience.</summary>
public sealed class GetRandomSpectator : GetRandomShowExtra<SpectatorController>
{
    protected override IReadOnlyList<SpectatorController> GetExtras() => GetSpectators();
}
