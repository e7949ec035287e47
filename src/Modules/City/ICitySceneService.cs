namespace Brantol.Kes.Modules.City;

/// <summary>Keeps at most one city scene loaded beside the game scene.</summary>
public interface ICitySceneService
{
    AsyncTask LoadScene(string sceneName);

    AsyncTask UnloadScene();
}
