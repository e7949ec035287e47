namespace Brantol.Kes.Modules.Travel;

/// <summary>Runs one journey at a time.</summary>
public sealed class TravelService : ITravelService
{
    [Inject] private readonly ITravelEventsListener _listener = null!;
    [Inject] private readonly ITravelSceneChangerService _sceneChanger = null!;

    public bool IsTraveling { get; private set; }

    public async AsyncTask TravelToCity(int cityLevel)
    {
        if (IsTraveling) return;

        IsTraveling = true;
        try
        {
            await _listener.OnTravelStarted(cityLevel);
            await _sceneChanger.TravelToCityScene(cityLevel);
            await _listener.OnTravelFinished(cityLevel);
        }
        catch (Exception exception)
        {
            // A button starts a journey and does not wait for it, so nobody else may ever see this.
            Log.Exception(exception);
            throw;
        }
        finally
        {
            IsTraveling = false;
        }
    }
}
