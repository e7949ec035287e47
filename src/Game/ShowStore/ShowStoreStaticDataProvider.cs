using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.ShowStore.Secondary;

namespace Brantol.Kes.Game.ShowStore;

/// <summary>Reads the offers of the city that the saved game is in.</summary>
public sealed class ShowStoreStaticDataProvider : IShowStoreStaticDataProvider
{
    [Inject] private readonly ICityStaticDataService _cityData = null!;
    [Inject] private readonly ISaveService _saveService = null!;

    public Dictionary<string, ShowStoreStaticModel>? GetShowsStaticModels()
    {
        var city = _cityData.FindCityStaticModel(_saveService.PersistentModel.currentCityLevel);
        if (city is not { showsInStore.Length: > 0 }) return null;

        return city.showsInStore
            .Select((id, i) =>
                new ShowStoreStaticModel(
                    id, city.showsStoreCost[i], city.showsStoreDuration[i], city.showsStoreProfitPercentage[i]))
            .ToDictionary(offer => offer.Id);
    }
}
