using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>Serves the person who last asked the zone's graph for a slot.</summary>
public sealed class ZoneMoveRequestedPersonToSlotAndStartJob : ZoneMovePersonToSlotAndStartJob
{
    public const string RequestPeopleIdVariable = "RequestPeopleId";

    protected override KesPeopleController? GetPersonToMove() =>
        Zone.View.Fsm is { } fsm ? FindPerson(fsm.GetInt(RequestPeopleIdVariable)) : null;
}
