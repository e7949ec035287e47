using Brantol.Kes.Game.Models;
using Brantol.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Game.Zones;

/// <summary>Looks zone records up in the game's static data.</summary>
public sealed class KesZoneStaticModelsService(KesGameStaticModel staticModel) : IZoneStaticModelsService
{
    public ZoneStaticModel? FindZoneStaticModel(string id) => staticModel.GetZone(id);
}
