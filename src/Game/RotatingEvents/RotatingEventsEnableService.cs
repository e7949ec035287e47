using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Tutorial.Primary;

namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Opens the events to a player who is past the first tutorial and has the cooking show or a second city.</summary>
public sealed class RotatingEventsEnableService : IRotatingEventsEnableService
{
    private const int MIN_UNLOCKED_CITIES = 2;
    private const int FIRST_CITY_LEVEL = CityModel.FirstLevel;
    private const string MIN_BUILT_ZONE = "C01_COOKINGSHOW_1";
    private const string TutorialToComplete = nameof(EKesTutorial.Initial);

    [Inject] private readonly ISaveService _saveService = null!;
    [Inject] private readonly ITutorialService _tutorials = null!;
    private bool _isInitialized;

    public bool IsEnabled { get; private set; }

    // Closed until the first refresh, so that a journey does not carry the last city's answer over.
    public void Initialize() => (_isInitialized, IsEnabled) = (true, false);

    public void Refresh()
    {
        var cities = _saveService.PersistentModel.cities;
        var hasGrown = cities.ContainsKey(MIN_UNLOCKED_CITIES)
            || cities.GetValueOrDefault(FIRST_CITY_LEVEL)?.zones.ContainsKey(MIN_BUILT_ZONE) == true;
        IsEnabled = _isInitialized && hasGrown
            && _tutorials.Tutorials.All(tutorial => tutorial.Id != TutorialToComplete || tutorial.IsCompleted);
    }
}
