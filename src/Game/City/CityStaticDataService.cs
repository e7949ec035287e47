using System.Text.RegularExpressions;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.City;

/// <summary>Reads the cities' levels from their ids in the game data.</summary>
public sealed class CityStaticDataService(KesGameStaticModel staticModel) : ICityStaticDataService
{
    // The table is split over several files, so its own order says nothing.
    public IReadOnlyList<int> CityLevels => field ??= [.. ReadLevels().Order()];

    public CityStaticModel? FindCityStaticModel(int level) => staticModel.GetCity(City2Id(level));

    public string City2Id(int level) => $"CITY_{level:00}";

    private IEnumerable<int> ReadLevels()
    {
        foreach (var id in staticModel.cities.Keys)
        {
            if (int.TryParse(Regex.Match(id, @"CITY_(\d*)").Groups[1].ValueSpan, out var level)) yield return level;
            else Log.Error($"City with incorrect ID format {id}");
        }
    }
}
