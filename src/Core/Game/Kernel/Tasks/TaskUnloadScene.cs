/*
 * Completes at once when the scene is not loaded, and otherwise only after the asynchronous unload
 * has ended.
 */
using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Unloads a scene if it is loaded.</summary>
public class TaskUnloadScene : Task
{
    public required string SceneName { get; init; }

    protected override void DoStart()
    {
        if (Scenes.IsLoaded(SceneName)) Run(Unload());
        else Complete();
    }

    private static IEnumerable<Wait> CleanMemory()
    {
        yield return Wait.EndOfFrame;
        GC.Collect();
    }

    private IEnumerable<Wait> Unload()
    {
        yield return Wait.For(Scenes.UnloadAsync(SceneName));
        // Runs as a routine of its own, so dependents do not wait for the end of the frame and the
        // collection.
        Run(CleanMemory());
        Complete();
    }
}
