using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Finishes at once the zone's first job in which a person takes part.</summary>
public sealed class ZoneInterruptJobWithPersonAssociated : ZoneFsmBaseAction
{
    public Var<int> peopleId = new();

    protected override void OnEnterInternal()
    {
        if (FindPerson(peopleId.Value) is { } person) Zone.Jobs.InterruptJobWithListener(person.ZoneJob);
    }
}
