using Brantol.Kes.Modules.Save;

namespace Brantol.Kes.Game.Offline;

/// <summary>Finds the saved record of the city that the player is in.</summary>
public interface IOfflineCityPersistentModelProvider
{
    CityPersistentModel? GetCurrentCityPersistentModel();
}
