namespace Brantol.Kes.Modules.Travel;

/// <summary>Hears a journey begin and end. The journey waits for it.</summary>
public interface ITravelEventsListener
{
    AsyncTask OnTravelStarted(int cityLevel);

    AsyncTask OnTravelFinished(int cityLevel);
}
