/*
 * Walks the levels of the game data and, for each one with a table row, builds a model and a
 * controller and stores the controller under its level. A level without a row is logged and
 * skipped, so the rest are still made.
 */
namespace Brantol.Kes.Modules.City;

/// <summary>Makes the controllers of the cities in the game data.</summary>
public sealed class CitiesDictionary(
    ICityStaticDataService staticData, CityModel.Factory modelFactory, CityController.Factory controllerFactory)
{
    public void Fill(OrderedMap<int, CityController> cities)
    {
        foreach (var level in staticData.CityLevels)
        {
            if (staticData.FindCityStaticModel(level) is not { } staticModel)
            {
                Log.Error($"Unable to create controller for city {level}. No static model found.");
                Log.Error($"Failed to create controller for city {level}");
                continue;
            }

            var city = controllerFactory.Create(modelFactory.Create(level, staticModel));
            // Initialize creates the vehicles controller that ticking and scene loading use, so it
            // runs before the city can be found in the map.
            city.Initialize();
            cities[level] = city;
        }
    }
}
