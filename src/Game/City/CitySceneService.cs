/*
 * Swaps city scenes by polling the engine's operations. LoadScene waits out an unload that is
 * already running, then unloads the current scene itself, and records the new name only once
 * loading has succeeded.
 */
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.City;

/// <summary>Loads a city's scene beside the game scene, once the last one has gone. A scene that fails faults the task.</summary>
public sealed class CitySceneService : ICitySceneService
{
    private const float PollSeconds = 0.05f;

    private string _loadedScene = "";
    private bool _isUnloading;

    public async AsyncTask LoadScene(string sceneName)
    {
        while (_isUnloading) await Wait.Seconds(PollSeconds);
        await UnloadScene();
        await Completion(Scenes.LoadAsync(sceneName, additive: true));
        _loadedScene = sceneName;
    }

    public async AsyncTask UnloadScene()
    {
        // An empty name means that no scene is recorded, so the first LoadScene passes straight
        // through.
        if (_loadedScene == "") return;

        _isUnloading = true;
        Debug.Log($"SCENE NAME - {_loadedScene}");
        // Even a failed unload must reset the flag, or a waiting LoadScene would poll forever.
        try
        {
            await Completion(Scenes.UnloadAsync(_loadedScene));
        }
        finally
        {
            (_isUnloading, _loadedScene) = (false, "");
        }
    }

    private static async AsyncTask Completion(SceneOperation operation)
    {
        while (!operation.IsDone) await Wait.Seconds(PollSeconds);
        if (operation.Error is { } error) throw new InvalidOperationException("The city's scene failed.", error);
    }
}
