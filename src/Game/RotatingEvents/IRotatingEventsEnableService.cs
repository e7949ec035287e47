namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Decides whether the player has come far enough to take part in events.</summary>
public interface IRotatingEventsEnableService
{
    /// <summary>Changes only with <see cref="Refresh"/>.</summary>
    bool IsEnabled { get; }

    void Initialize();
    void Refresh();
}
