/*
 * Turns a zone model into its controller by switching on the controllerType of the model's
 * template. KesZoneModelFactory switches on the same value when it picks the model class, so the
 * two switches have to agree for a zone to get a controller. Kinds with a model class of their own
 * go through CreateFromOwnModel, which checks that class, while the others accept a plain
 * KesZoneModel. A model of the wrong class is logged and answered with null, so callers must be
 * ready for null.
 */
using Brantol.Kes.Game.DressingRooms;
using Brantol.Kes.Modules.ControlTables;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Parking;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Game.Zones;

/// <summary>Makes the controller that a zone's record asks for.</summary>
public sealed class KesZoneControllerFactory(
    KesZoneController.Factory plainZones,
    RoomController.Factory rooms,
    DressingRoomController.Factory dressingRooms,
    AutoAssignDressingRoomController.Factory autoAssignDressingRooms,
    MachineController.Factory machines,
    PhoneZoneController.Factory phoneZones,
    AutoHireZoneController.Factory autoHireZones,
    SharedQueueZoneController.Factory sharedQueueZones,
    ControlTableController.Factory controlTables,
    ZoneParkingSlotController.Factory parkingSlots,
    ReporterZoneController.Factory reporterZones,
    ShowStoreRoomController.Factory showStores) : IZoneControllerFactory
{
    public ZoneController? Create(ZoneModel model)
    {
        if (model is not KesZoneModel zone)
        {
            Log.Error("Failed to cast zone model.");
            return null;
        }

        // A new kind needs a constant in KesZoneControllerTypes, a branch here and a factory
        // binding in KesZonesGameInstaller. Without the branch it becomes a plain zone and nothing
        // is logged.
        return zone.Template.controllerType switch
        {
            KesZoneControllerTypes.Room => CreateFromOwnModel(rooms, zone),
            KesZoneControllerTypes.DressingRoom => CreateFromOwnModel(dressingRooms, zone),
            KesZoneControllerTypes.AutoAssignDressingRoom => CreateFromOwnModel(autoAssignDressingRooms, zone),
            KesZoneControllerTypes.Machine => CreateFromOwnModel(machines, zone),
            KesZoneControllerTypes.PhoneZone => CreateFromOwnModel(phoneZones, zone),
            KesZoneControllerTypes.AutoHireZone => autoHireZones.Create(zone),
            KesZoneControllerTypes.SharedQueueZone => sharedQueueZones.Create(zone),
            KesZoneControllerTypes.ControlTable => controlTables.Create(zone),
            KesZoneControllerTypes.ParkingSlot => parkingSlots.Create(zone),
            KesZoneControllerTypes.ReporterZone => reporterZones.Create(zone),
            KesZoneControllerTypes.ShowStore => showStores.Create(zone),
            _ => plainZones.Create(zone),
        };
    }

    /// <summary>
    /// Both type arguments are inferred from the factory. Passing phoneZones makes the test below
    /// demand a PhoneZoneModel, so a plain KesZoneModel whose record says PhoneZone gives an error
    /// and null.
    /// </summary>
    private static TZone? CreateFromOwnModel<TModel, TZone>(Factory<TModel, TZone> factory, KesZoneModel model)
        where TZone : class
    {
        if (model is TModel own) return factory.Create(own);

        Log.Error($"Failed to create controller for zone with zoneType = {model.Template.controllerType}. " +
                  "Model provided could not be casted correctly.");
        return null;
    }
}
