/*
 * Looks up the static record for a template id and builds the model class that its controllerType
 * calls for. KesZoneControllerFactory later tests for that same class, so a change to one switch
 * usually needs a matching change in the other.
 */
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Game.Zones;

/// <summary>Makes the model that a zone's record asks for.</summary>
public sealed class KesZoneModelFactory(
    IZoneStaticModelsService staticModels,
    KesZoneModel.Factory plainZones,
    RoomModel.Factory rooms,
    DressingRoomModel.Factory dressingRooms,
    MachineModel.Factory machines,
    PhoneZoneModel.Factory phoneZones) : IZoneModelFactory
{
    public ZoneModel? Create(string id, string templateId)
    {
        // The pattern fails both for a missing record and for one that is not a
        // KesZoneStaticModel, and either way the caller gets null.
        if (staticModels.FindZoneStaticModel(templateId) is not KesZoneStaticModel template)
        {
            Log.Error($"Failed to create zone model {id}. No static model {templateId} found.");
            return null;
        }

        // Both dressing room kinds share one model class and differ only in their controller.
        // Kinds without a branch, such as AutoHireZone or ControlTable, take the plain model,
        // which their controller factories accept.
        return template.controllerType switch
        {
            KesZoneControllerTypes.DressingRoom or KesZoneControllerTypes.AutoAssignDressingRoom =>
                dressingRooms.Create(id, template),
            KesZoneControllerTypes.Room => rooms.Create(id, template),
            KesZoneControllerTypes.Machine => machines.Create(id, template),
            KesZoneControllerTypes.PhoneZone => phoneZones.Create(id, template),
            _ => plainZones.Create(id, template),
        };
    }
}
