namespace Brantol.Tasks;

/// <summary>A piece of start-up or scene work, which starts once the tasks it depends on have completed.</summary>
public class Task : Component
{
    [Inject] private readonly TaskManagerSettings _settings = null!;

    private float _startTime;

    /// <summary>The tasks to wait for. An empty slot counts as completed.</summary>
    public Task?[] Dependencies { get; set; } = [];

    /// <summary>Whether the graph's boot waits for this task.</summary>
    public bool IsBoot { get; set; }

    /// <summary>Makes later starts complete without doing the work.</summary>
    public bool DontRunAgain { get; set; }

    /// <summary>The manager that last started this task.</summary>
    public TaskManager? TaskManager { get; internal set; }

    public bool IsCompleted { get; private set; }

    public float Progress { get; protected set; }

    /// <summary>This task's weight in the boot progress.</summary>
    public float MaxProgress { get; protected set; } = 1;

    /// <summary>Where an editor of graphs draws this task, and how deep; the running game ignores both.</summary>
    public Vector2 NodePosition { get; set; }

    public int Depth { get; set; }

    public override string ToString() => Node.Name;

    public virtual void Complete()
    {
        Progress = 1;
        IsCompleted = true;
        if (!_settings.EnableTaskLogs) return;

        var now = (float)Frame.RealTime;
        Log.Info($"#Tasks# {this} completed. Start: {_startTime} Duration:{now - _startTime} IsBoot: {IsBoot}"
            + $" Total duration: {now - TaskManager?.StartTime}");
    }

    /// <summary>Abandons the work and forgets that it was ever completed.</summary>
    public void StopTask()
    {
        Progress = 0;
        IsCompleted = false;
        StopAllRoutines();
        DoStop();
    }

    public bool HasDependency(Task task) => Dependencies.Contains(task);

    public bool AddDependency(Task task)
    {
        if (HasDependency(task))
        {
            Log.Warning($"#Tasks Editor# Task {this} already depends on {task}. Ignoring dependency addition");
            return false;
        }

        Dependencies = [.. Dependencies, task];
        Log.Info($"#Tasks# Task {this} now depends on {task}");
        return true;
    }

    public bool RemoveDependency(Task task)
    {
        if (!HasDependency(task))
        {
            Log.Warning($"#Tasks Editor# Task {this} does not depend on {task}. Ignoring remove.");
            return false;
        }

        Dependencies = [.. Dependencies.Where(dependency => dependency != task)];
        Log.Info($"#Tasks# Task {this} no longer depends on {task}");
        return true;
    }

    internal void WaitDependencies() => Run(WatchDependencies());

    /// <summary>Does the work, and calls <see cref="Complete"/> now or later.</summary>
    protected virtual void DoStart() => Complete();

    /// <summary>Undoes or aborts the work. It also runs before every start, so the work may never have begun.</summary>
    protected virtual void DoStop()
    {
    }

    private IEnumerable<Wait> WatchDependencies()
    {
        var logs = _settings.EnableTaskLogs;
        if (logs) Log.Info($"#Tasks# Task {this} is now waiting for its dependencies to complete.");

        while (FindUnfinishedDependency() is { } unfinished)
        {
            if (logs)
            {
                Log.Info($"#Tasks# Task {unfinished} has not yet finished, and is a dependency for task {this}");
                Log.Info($"#Tasks# Task {this} can't start because some dependencies have not completed.");
            }

            yield return Wait.Seconds(_settings.CheckCompletedTaskInterval);
        }

        _startTime = (float)Frame.RealTime;
        if (logs)
        {
            Log.Info($"#Tasks# Dependencies for task {this} have completed and now can start.");
            Log.Info($"#Tasks# {this} started at {_startTime}");
        }

        if (DontRunAgain) Complete();
        else DoStart();
    }

    private Task? FindUnfinishedDependency() => Array.Find(Dependencies, static task => task is { IsCompleted: false });
}
