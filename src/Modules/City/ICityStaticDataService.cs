namespace Brantol.Kes.Modules.City;

/// <summary>Finds the cities in the game data.</summary>
public interface ICityStaticDataService
{
    IReadOnlyList<int> CityLevels { get; }

    CityStaticModel? FindCityStaticModel(int level);

    string City2Id(int level);
}
