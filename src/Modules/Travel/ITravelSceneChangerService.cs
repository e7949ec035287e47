namespace Brantol.Kes.Modules.Travel;

/// <summary>Saves the game and starts it again in another city.</summary>
public interface ITravelSceneChangerService
{
    AsyncTask TravelToCityScene(int cityLevel);
}
