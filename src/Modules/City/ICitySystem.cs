namespace Brantol.Kes.Modules.City;

/// <summary>Knows every city, and keeps one of them loaded.</summary>
public interface ICitySystem
{
    CityController? CurrentLoadedCity { get; }

    /// <summary>Where a journey is about to lead.</summary>
    CityController? CityToLoad { get; }

    OrderedMap<int, CityController> Cities { get; }
    bool IsCurrentCityAnEvent { get; }

    void Initialize();

    AsyncTask Dispose();

    /// <summary>True from the call of <see cref="LoadCity"/> until its task has ended.</summary>
    bool IsLoading { get; }

    void Tick(float deltaTime);

    /// <summary>Unloads the current city and loads another. An unknown level gives null.</summary>
    System.Threading.Tasks.Task<CityController?> LoadCity(int level);

    void SetCityToLoad(int level);

    CityController? FindCity(int level);

    /// <summary>The city that was saved last, or else the first.</summary>
    CityController? GetLastVisitedCity(bool includeEvent);

    bool CanUnlockCity(int level);

    bool IsCityUnlocked(int level);

    bool IsCurrentCity(int level);

    bool IsEventCity(int level);

    /// <summary>From 0 to 1: live for the loaded city, and as last saved for another.</summary>
    float GetCityShare(int level);

    float GetCityShareUnlockRequirement(int level);
}
