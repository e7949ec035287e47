namespace Brantol.Kes.Game.NightSkipper;

/// <summary>Offers to jump over the city's night.</summary>
public interface INightSkipperService
{
    /// <summary>The start and the end of the night, in unified time. With fewer entries the city has no night to skip.</summary>
    int[] NightTimes { get; }

    void Initialize();
    void Dispose();
    void RefreshCityData();
    void Tick(float deltaTime);

    /// <summary>Does nothing once the night is over.</summary>
    void SkipNight();
}
