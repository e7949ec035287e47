namespace Brantol.Kes.Game.Managers;

/// <summary>The state of the rotating event, as far as it concerns managers.</summary>
public interface IManagerEventDataService
{
    bool IsOnCityEvent { get; }
    bool IsEventActive { get; }
    bool ShouldLoadEventData { get; }
}
