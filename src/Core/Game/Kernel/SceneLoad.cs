/*
 * Picks one of two iterators by the scene's load type, and each moves loadProgress from 0 to 1.
 * Nothing loads until the returned routine is stepped.
 */
namespace Brantol.Core;

/// <summary>Routines that load a registered scene and keep its progress up to date.</summary>
public static class SceneLoad
{
    public static IEnumerable<Wait> LoadScene(SceneModel scene) =>
        scene.isAsync ? LoadSceneAsync(scene, scene.isAdditive) : LoadScene(scene, scene.isAdditive);

    public static IEnumerable<Wait> LoadScene(SceneModel scene, bool additive)
    {
        scene.loadProgress = 0;
        Scenes.Load(scene.SceneName, additive);
        scene.loadProgress = 1;
        // Makes this an iterator too, so that LoadScene can return either kind to its caller.
        yield break;
    }

    public static IEnumerable<Wait> LoadSceneAsync(SceneModel scene, bool additive)
    {
        scene.loadProgress = 0;
        var load = Scenes.LoadAsync(scene.SceneName, additive);
        while (!load.IsDone)
        {
            scene.loadProgress = load.Progress;
            yield return Wait.NextFrame;
        }

        // The loop ends without copying the last progress, so the final 1 is set here.
        scene.loadProgress = 1;
    }
}
