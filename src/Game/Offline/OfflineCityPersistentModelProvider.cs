using Brantol.Kes.Modules.Save;

namespace Brantol.Kes.Game.Offline;

/// <summary>Reads the current city from the saved game.</summary>
public sealed class OfflineCityPersistentModelProvider : IOfflineCityPersistentModelProvider
{
    [Inject] private readonly ISaveService _saveService = null!;

    public CityPersistentModel? GetCurrentCityPersistentModel() =>
        _saveService.PersistentModel.cities.GetValueOrDefault(_saveService.PersistentModel.currentCityLevel);
}
