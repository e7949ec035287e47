/*
 * Supplies the show's contestants to the random pick of its base class, then adds the zone of the
 * chosen one.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Picks a contestant, and may tell which zone they stand in.</summary>
public sealed class GetRandomContestant : GetRandomShowExtra<ContestantController>
{
    public Var<bool> getZone = new();
    public Var<string> zoneIdOutput = new();

    protected override IReadOnlyList<ContestantController> GetExtras() => GetContestants();

    protected override void OnExtraSelectedInternal(ContestantController extra)
    {
        // A contestant without a zone writes an empty text, so the zone of an earlier pick does
        // not linger.
        if (getZone) zoneIdOutput.Value = extra.Model.AssociatedZoneId ?? "";
    }
}
