/*
 * Turns a show model into a controller by pairing it with the zone that shares its id, so the
 * rooms must exist before the shows are made. The template's type decides which of the two
 * injected factories builds it.
 */
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Shows;

/// <summary>Makes a plain show or a telethon, in the room that has the show's id.</summary>
public sealed class ShowControllerFactory(
    IZonesSystem zonesSystem, ShowController.Factory showFactory, TelethonShowController.Factory telethonFactory)
    : IShowControllerFactory
{
    public ShowController? Create(ShowModel model)
    {
        // A missing zone and a zone that is not a room both fail this test, and the caller gets
        // null.
        if (zonesSystem.Find(model.Id) is RoomController room)
        {
            return model.StaticModel.type == TelethonShowController.ShowType
                ? telethonFactory.Create(model, room)
                : showFactory.Create(model, room);
        }

        Log.Error($"Failed to find room for show with id = {model.Id}");
        return null;
    }
}
