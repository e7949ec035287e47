/*
 * Gives the searches for work their shared filters and one way to report. A subclass picks a zone
 * on entry and passes it, or null, to Report, which stores the id and sends the matching event.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Slots;
using Brantol.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>An action that looks for the zone that most needs a worker.</summary>
public abstract class PeopleFindWorkBaseAction : PeopleFsmBaseAction
{
    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;

    public Var<bool> slotMustBeFree = new();
    public KesSlotType slotType;
    public Var<string> storeZoneId = new();

    protected CityStaticModel? City => _citySystem.CurrentLoadedCity?.Model.staticModel;

    /// <summary>
    /// When the slot need not be free, a zone passes even without a slot of this type.
    /// </summary>
    protected bool HasRoomToWork(ZoneController zone) =>
        !slotMustBeFree.Value || zone.Slots.FindSlot(slotType, onlyFree: true) is not null;

    // A show has the id of its room.
    protected bool IsOnAir(ZoneController zone) => _showsSystem.Find(zone.Model.Id) is { IsOnAir: true };

    protected void Report(ZoneController? zone, GraphEvent foundEvent, GraphEvent notFoundEvent)
    {
        // Stored before the event is sent, so the next state can read it; a failed search leaves
        // the old id in place.
        if (zone is not null) storeZoneId.Value = zone.Model.Id;
        Send(zone is null ? notFoundEvent : foundEvent);
    }
}
