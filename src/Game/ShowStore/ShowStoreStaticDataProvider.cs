/*
 * Builds the store's offers by joining a city's parallel arrays of ids, costs, durations and
 * profit percentages, where one index describes one offer. Faulty entries are logged and left out,
 * so one bad row does not cost the city its other offers.
 */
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

    /// <summary>
    /// Null means an unknown city or one that lists no shows. A city whose entries are all rejected
    /// gives an empty dictionary instead.
    /// </summary>
    public Dictionary<string, ShowStoreStaticModel>? GetShowsStaticModels()
    {
        var city = _cityData.FindCityStaticModel(_saveService.PersistentModel.currentCityLevel);
        if (city is not { showsInStore.Length: > 0 }) return null;

        var offers = new Dictionary<string, ShowStoreStaticModel>();
        for (var i = 0; i < city.showsInStore.Length; i++)
        {
            var id = city.showsInStore[i];
            // The shortest array sets the limit. With four ids but three costs, index 3 is logged
            // and skipped, and the first three can still be offered.
            if (i >= city.showsStoreCost.Length || i >= city.showsStoreDuration.Length
                || i >= city.showsStoreProfitPercentage.Length)
            {
                Log.Error($"#ShowStore# {city.id} has no price, duration or profit for {id}; it is not offered");
            }
            else if (!offers.TryAdd(id, new(id, city.showsStoreCost[i], city.showsStoreDuration[i],
                         city.showsStoreProfitPercentage[i])))
            {
                Log.Error($"#ShowStore# {city.id} offers {id} twice; the first offer stands");
            }
        }

        return offers;
    }
}
