/*
 * Turns typed letters into journeys. Both shortcuts end in TryTravelToCity, which starts one only
 * for a level that the city system lists.
 */
using Brantol.Engine.Input;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Travel;

namespace Brantol.Kes.Game.Cheats;

/// <summary>Q travels to the next city, and E to the event's.</summary>
public sealed class TravelDebugController(ITravelService travel, ICitySystem cities)
{
    public void RefreshDebugInput()
    {
        if (Keyboard.Typed.Contains('Q')) TryTravelToNextStation();
        if (Keyboard.Typed.Contains('E')) TryTravelToEventStation();
    }

    public void TryTravelToNextStation()
    {
        // With no city loaded nothing happens. From level 3 this asks for level 4, which is
        // ignored if not listed.
        if (cities.CurrentLoadedCity is { } city) TryTravelToCity(city.Model.level + 1);
    }

    public void TryTravelToEventStation() => TryTravelToCity(CityModel.EventLevel);

    public void TryTravelToCity(int level)
    {
        if (cities.Cities.ContainsKey(level)) _ = travel.TravelToCity(level);
    }
}
