using Brantol.Messaging;

namespace Brantol.Tasks;

/// <summary>Starts the tasks of one graph and watches for its boot tasks to complete.</summary>
public class TaskManager : Component, ITaskManager
{
    [Inject] private readonly IMessageBus _bus = null!;
    [Inject] private readonly TaskManagerSettings _settings = null!;

    /// <summary>When set, each start replaces <see cref="Tasks"/> by the active tasks on and below this node.</summary>
    public Node? TaskContainer { get; set; }

    public Task[] Tasks { get; set; } = [];

    public bool bootCompleted { get; private set; }

    internal float StartTime { get; private set; }

    private static float Now => (float)Frame.RealTime;

    public void StartTasks()
    {
        bootCompleted = false;
        StartTime = Now;
        _bus.Notify(new LoadingStartEvent(StartTime));
        if (TaskContainer is not null) Tasks = [.. TaskContainer.GetAllInChildren<Task>()];

        // All are reset before any starts, or a task would take a later sibling's last run for this one.
        foreach (var task in Tasks)
        {
            task.TaskManager = this;
            task.StopTask();
        }

        foreach (var task in Tasks) task.WaitDependencies();
        Run(WatchBoot());
    }

    public void StopTasks()
    {
        StopAllRoutines();
        foreach (var task in Tasks) task.StopTask();
    }

    public float GetBootProgress()
    {
        float progress = 0, total = 0;
        foreach (var task in Tasks)
        {
            if (!task.IsBoot) continue;

            progress += task.Progress;
            total += task.MaxProgress;
        }

        return progress == 0 ? 0 : progress / total;
    }

    protected virtual void OnBootTasksCompleted()
    {
    }

    private IEnumerable<Wait> WatchBoot()
    {
        do yield return Wait.Seconds(_settings.CheckCompletedTaskInterval);
        while (Array.Exists(Tasks, static task => task is { IsBoot: true, IsCompleted: false }));

        bootCompleted = true;
        _bus.Notify(new LoadingEndEvent(Now, Now - StartTime, Scenes.Active.Name));
        OnBootTasksCompleted();
    }
}
