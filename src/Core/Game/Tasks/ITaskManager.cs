namespace Brantol.Tasks;

/// <summary>Runs one graph of tasks.</summary>
public interface ITaskManager
{
    /// <summary>Whether every boot task has completed since the last start.</summary>
    bool bootCompleted { get; }

    void StartTasks();

    void StopTasks();

    /// <summary>The progress of the boot tasks, from 0 to 1.</summary>
    float GetBootProgress();
}
