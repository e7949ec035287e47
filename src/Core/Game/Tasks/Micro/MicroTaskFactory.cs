namespace Brantol.Tasking;

/// <summary>Makes micro-tasks. One without an error action raises "task failed".</summary>
public static class MicroTaskFactory
{
    public static MicroTask CreateMicroTask(Action taskToRun, Action<Exception>? taskOnError = null) =>
        new(taskToRun, taskOnError ?? Raise);

    public static AsyncMicroTask CreateAsyncMicroTask(Action taskToRun, Action<Exception>? taskOnError = null) =>
        new(taskToRun, taskOnError ?? Raise);

    public static RoutineMicroTask CreateRoutineMicroTask(
        Component host, Func<Action<Exception>, IEnumerable<Wait>> taskToRun, Action<Exception>? taskOnError = null) =>
        new(host, taskToRun, taskOnError ?? Raise);

    private static void Raise(Exception cause) => throw new InvalidOperationException("task failed", cause);
}
