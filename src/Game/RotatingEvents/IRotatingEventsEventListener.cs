namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Hears of an event's start and of its end, which is reported again at every frame.</summary>
public interface IRotatingEventsEventListener
{
    void OnRotatingEventStarted(RotatingEventController controller);
    void OnRotatingEventFinished(RotatingEventController controller);
}
