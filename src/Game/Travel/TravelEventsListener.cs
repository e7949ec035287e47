/*
 * Passes the start of a journey on to the gameplay events with the same city level. Both handlers
 * return completed tasks, so awaiting them adds no delay.
 */
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Modules.Travel;

namespace Brantol.Kes.Game.Travel;

/// <summary>Tells the tutorial that a journey begins.</summary>
public sealed class TravelEventsListener(IGameplayEventsListener gameplayEvents) : ITravelEventsListener
{
    public AsyncTask OnTravelStarted(int cityLevel)
    {
        gameplayEvents.OnTravelToCityStart(cityLevel);
        return AsyncTask.CompletedTask;
    }

    public AsyncTask OnTravelFinished(int cityLevel) => AsyncTask.CompletedTask;
}
