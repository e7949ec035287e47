/*
 * Works on a zone of any studio kind, which the base class looks up by id.
 */
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Repairs a zone.</summary>
public sealed class PeopleRepairZone : PeopleZoneWorkBaseAction<KesZoneController>
{
    protected override void WorkOn(KesZoneController zone) => zone.Repairs.Repair();
}
