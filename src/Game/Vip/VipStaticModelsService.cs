/*
 * Looks up VIP records by an id built from the city level, stepping down one level at a time until
 * one is found.
 */
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Vip;

namespace Brantol.Kes.Game.Vip;

/// <summary>Finds a city's VIP record, or else that of the nearest city before it.</summary>
public sealed class VipStaticModelsService(KesGameStaticModel staticModel) : IVipStaticModelsService
{
    [Inject] private readonly ICitySystem _cities = null!;

    /// <summary>
    /// Pads to two digits: level 3 gives C03_VIP and level 12 gives C12_VIP.
    /// </summary>
    public static string GenerateStaticModelId(int cityLevel) => $"C{cityLevel:00}_VIP";

    public VipStaticModel? FindStaticModel() =>
        _cities.CurrentLoadedCity is { } city ? FindStaticModelForCityLevel(city.Model.level) : null;

    /// <summary>
    /// With a record only for level 1, level 3 tries C03_VIP, C02_VIP, then C01_VIP. Below level 1
    /// the search ends in null.
    /// </summary>
    public VipStaticModel? FindStaticModelForCityLevel(int cityLevel) =>
        cityLevel < 1 ? null : staticModel.GetVip(GenerateStaticModelId(cityLevel)) ?? FindStaticModelForCityLevel(cityLevel - 1);
}
