using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Boots the program and switches scenes. It belongs in the scene that survives every load.</summary>
public sealed class Kernel : Component, IInitializable
{
    public const int FRAME_RATE = 60;

    [Inject] private readonly KernelSettings _settings = null!;

    private Routine? _start;
    private SceneSwitch? _switch;
    private bool _hasLoadingScreenFinishedShowing;

    /// <summary>The boot graph, which runs before the current scene's enter graph.</summary>
    public required TaskManager Tasks { get; init; }

    public SceneModel? currentScene { get; private set; }

    public SceneModel? previousScene { get; private set; }

    public bool changingMainScene => _switch is not null;

    /// <summary>Whether a switch is still leaving the old scene or loading the new one, and so refuses another.</summary>
    public bool enterMainSceneLocked => _switch is { IsLocked: true };

    public void Initialize()
    {
        Frame.TargetRate = FRAME_RATE;
        currentScene = _settings.GetSceneByName(Scenes.Active.Name);
        if (currentScene is null) Log.Warning("The initial scene isn't defined in KernelSettings. Add it to fix the error.");
        StartTasks();
    }

    public void StartTasks()
    {
        Log.Info("#Kernel# Kernel initialized. Start tasks can now be started.");
        _start = Run(Boot());
    }

    public void StopTasks()
    {
        _start?.Stop();
        Tasks.StopTasks();
        currentScene?.sceneController?.StopTasks();

        // A switch would wait for ever on a graph that was just stopped.
        if (enterMainSceneLocked) previousScene?.sceneController?.StopTasks();
        EndSwitch();
    }

    public void EnterScene(int sceneId, ILoadingScreen? loadingScreen = null)
    {
        if (_settings.GetSceneById(sceneId) is { } scene) EnterScene(scene, loadingScreen);
        else Log.Error($"The scene doesn't exist, id: {sceneId}");
    }

    public void EnterScene(SceneModel scene, ILoadingScreen? loadingScreen = null)
    {
        if (scene is { SceneControllerName: "", isAdditive: true })
        {
            Run(SceneLoad.LoadScene(scene));
            return;
        }

        if (enterMainSceneLocked)
        {
            Log.Error("EnterScene ignored, already changing scene");
            return;
        }

        EndSwitch(keep: loadingScreen);
        _switch = new SceneSwitch(scene, loadingScreen);
        Run(WhileCurrent(_switch));
    }

    /// <summary>Abandons any switch and goes back to the previous scene.</summary>
    public void RestartScene()
    {
        EndSwitch();
        if (previousScene is null) Log.Error("There is no previous scene to restart.");
        else EnterScene(previousScene);
    }

    public void MarksLoadingScreenAsShown() => _hasLoadingScreenFinishedShowing = true;

    private IEnumerable<Wait> Boot()
    {
        Log.Info("#Kernel# Starting kernel initial tasks.");
        Tasks.StartTasks();
        while (!Tasks.bootCompleted) yield return Wait.NextFrame;

        if (currentScene?.sceneController is { } controller) controller.Enter();
        else Log.Warning("Unable to enter current scene from kernel: the scene is not registered or has no controller.");
    }

    // A task may replace a switch from inside its first step, before there is a routine to stop.
    private IEnumerable<Wait> WhileCurrent(SceneSwitch change)
    {
        foreach (var wait in Switch(change))
        {
            yield return wait;
            if (_switch != change) yield break;
        }

        if (_switch == change) EndSwitch();
    }

    private IEnumerable<Wait> Switch(SceneSwitch change)
    {
        var (scene, screen) = (change.Scene, change.LoadingScreen);
        (previousScene, currentScene) = (currentScene, scene);
        previousScene?.loadProgress = 0;

        if (screen is { IsVisible: false })
        {
            // The screen of an abandoned switch may have finished showing since that ended.
            _hasLoadingScreenFinishedShowing = false;
            screen.Show();
            while (!_hasLoadingScreenFinishedShowing) yield return Wait.NextFrame;
        }

        foreach (var wait in previousScene?.sceneController?.ExitAndWait() ?? []) yield return wait;

        // The old scene's garbage goes now, behind the loading screen, and not in the middle of play.
        GC.Collect();

        if (!Scenes.IsLoaded(scene.SceneName))
        {
            for (var load = Run(SceneLoad.LoadScene(scene)); !load.IsDone;)
            {
                screen?.Progress = scene.loadProgress;
                yield return Wait.NextFrame;
            }

            screen?.Progress = 1;
        }

        change.IsLocked = false;
        if (scene.Id == _settings.InitialSceneId) yield break;

        foreach (var wait in scene.sceneController?.EnterAndWait() ?? []) yield return wait;
    }

    private void EndSwitch(ILoadingScreen? keep = null)
    {
        if (_switch is not { } ended) return;

        _switch = null;
        ended.Scene.loadProgress = 0;
        if (keep is not null && keep == ended.LoadingScreen) return;

        _hasLoadingScreenFinishedShowing = false;
        if (ended.LoadingScreen is not Component { IsDestroyed: true }) ended.LoadingScreen?.Hide();
    }

    private sealed class SceneSwitch(SceneModel scene, ILoadingScreen? loadingScreen)
    {
        public SceneModel Scene => scene;

        public ILoadingScreen? LoadingScreen => loadingScreen;

        public bool IsLocked { get; set; } = true;
    }
}
