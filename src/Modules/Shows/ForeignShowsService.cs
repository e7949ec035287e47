using Brantol.Kes.Modules.Bonus;
using Brantol.Kes.Modules.Save;

namespace Brantol.Kes.Modules.Shows;

/// <summary>
/// Answers from the saved game about the shows of any city, loaded or not. An unknown show gives a neutral value.
/// </summary>
public sealed class ForeignShowsService
{
    private const int HoursInDay = 24;

    [Inject] private readonly ISaveService _saveService = null!;
    [Inject] private readonly BonusService _bonusService = null!;

    public int GetShowCityLevel(string dynamicId) => FindLast(dynamicId, byTemplate: false)?.CityLevel ?? 0;

    public string GetShowDynamicId(string staticId) => FindLast(staticId, byTemplate: true)?.Id ?? "";

    public string GetShowStaticId(string dynamicId) => FindLast(dynamicId, byTemplate: false)?.Record.staticModelId ?? "";

    /// <summary>The level of the city that owns the show.</summary>
    public int GetShowChannel(string showStaticId) => GetShowCityLevel(GetShowDynamicId(showStaticId));

    /// <summary>False while the room has any build job, an upgrade included.</summary>
    public bool IsShowBuilt(string staticId) =>
        FindLast(GetShowDynamicId(staticId), byTemplate: false) is { } show
        && show.City.zones.TryGetValue(show.Id, out var room)
        && room.buildJob is null;

    public double GetShowProfitsPerDay(string staticId, bool forceNoVideo)
    {
        foreach (var city in _saveService.PersistentModel.cities.Values)
        {
            foreach (var (id, record) in city.shows)
            {
                if (record.staticModelId != staticId) continue;

                var perHour = city.sumaryPersistentModel.showsSummary.GetValueOrDefault(id)?.earnedValue ?? 0;
                return perHour * HoursInDay * _bonusService.GetShowProfitsMultiplier(forceNoVideo);
            }
        }

        return 0;
    }

    public float GetShowProgress(string staticId) => FindLast(staticId, byTemplate: true)?.Record.progress ?? 0;

    // The store's alert asks on every movement of money, so this allocates nothing.
    private SavedShow? FindLast(string wanted, bool byTemplate)
    {
        SavedShow? found = null;
        foreach (var (level, city) in _saveService.PersistentModel.cities)
        {
            foreach (var (id, record) in city.shows)
            {
                if ((byTemplate ? record.staticModelId : id) == wanted) found = new SavedShow(level, city, id, record);
            }
        }

        return found;
    }

    private readonly record struct SavedShow(int CityLevel, CityPersistentModel City, string Id, ShowPersistentModel Record);
}
