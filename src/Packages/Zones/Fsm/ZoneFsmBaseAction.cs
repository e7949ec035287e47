/*
 * Entering the action runs the subclass's OnEnterInternal and then Finish, so a subclass does its
 * work within that one call. The lookups go through the injected zones system and answer null or
 * an empty list when nothing matches.
 */
using Brantol.Engine.Graphs;
using Brantol.Zones.Primary;

namespace Brantol.Zones.Fsm;

/// <summary>An action that looks up zones and slots, and finishes as it is entered.</summary>
public abstract class ZoneFsmBaseAction : GraphAction
{
    [Inject] private readonly IZonesSystem _zonesSystem = null!;

    protected override void OnEnter()
    {
        OnEnterInternal();
        Finish();
    }

    protected abstract void OnEnterInternal();

    /// <summary>A zone of a type, built or not.</summary>
    protected ZoneController? FindZoneOfType(string zoneType, bool selectRandom) =>
        Select(_zonesSystem.Find(zone => zone.Model.Template.zoneType == zoneType), selectRandom);

    /// <summary>The built children of a type.</summary>
    protected List<ZoneController> FindChildZones(string parentZoneId, string childType) =>
        _zonesSystem.Find(parentZoneId)?.Hierarchy
            .Find(child => child.IsBuilt && child.Model.Template.zoneType == childType) ?? [];

    protected SlotController? FindSlot(string zoneId, int slotId)
    {
        // An unknown zone gives null without a log entry here; only a bad slot id in a known zone
        // is reported.
        if (_zonesSystem.Find(zoneId) is not { } zone) return null;

        var slot = zone.Slots.FindSlot(slotId);
        if (slot is null) Log.Error($"Unable to find slot {slotId} from zone {zoneId}");
        return slot;
    }

    protected SlotController? FindLinkedSlot(string zoneId, int slotId) => FindSlot(zoneId, slotId)?.LinkedSlot;

    /// <summary>
    /// The empty list is ruled out first, because both the random pick and zones[0] need an
    /// element.
    /// </summary>
    protected static ZoneController? Select(List<ZoneController> zones, bool selectRandom) =>
        zones is [] ? null : selectRandom ? Rng.Pick(zones) : zones[0];
}
