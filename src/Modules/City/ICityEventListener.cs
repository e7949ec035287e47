namespace Brantol.Kes.Modules.City;

/// <summary>Hears a city's scene come and go.</summary>
public interface ICityEventListener
{
    void OnCitySceneLoaded(CityController city);

    void OnCitySceneUnloaded(CityController city);

    void BeforeCitySceneUnloaded(CityController city);
}
