using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.Cards;

/// <summary>The player's arena, which decides the cards on offer, is the number of normal cities unlocked.</summary>
public sealed class CurrentArenaProvider : ICurrentArenaProvider
{
    [Inject] private readonly ICitySystem _cities = null!;

    public int GetCurrentArena() =>
        _cities.Cities.Keys.Count(level => _cities.IsCityUnlocked(level) && !_cities.IsEventCity(level));
}
