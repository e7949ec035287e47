/*
 * Ties a level to its table row, and names the two levels that get special treatment, the first
 * city and the event.
 */
namespace Brantol.Kes.Modules.City;

/// <summary>A city's level and its table row.</summary>
public sealed class CityModel(int level, CityStaticModel staticModel)
{
    public const int FirstLevel = 1;
    public const int EventLevel = 99;

    public CityStaticModel staticModel { get; } = staticModel;
    public int level { get; } = level;

    public sealed class Factory : Factory<int, CityStaticModel, CityModel>;
}
