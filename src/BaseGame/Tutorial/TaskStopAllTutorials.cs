using Brantol.Tasks;

namespace Brantol.Core.Tutorial;

/// <summary>Stops the tutorials of every loaded scene.</summary>
public sealed class TaskStopAllTutorials : Task
{
    protected override void DoStart()
    {
        foreach (var task in Scenes.FindAll<TaskInitTutorial>()) task.StopTutorial();
        Complete();
    }
}
