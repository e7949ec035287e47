/*
 * Runs at most one of a scene's two graphs at a time: Enter, Exit and their waiting forms all go
 * through StartOnly, which stops both graphs before it starts the requested one.
 */
using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Holds the task graphs that run when its scene is entered and left.</summary>
public sealed class SceneController : Component
{
    public TaskManager? EnterTasks { get; init; }

    public TaskManager? ExitTasks { get; init; }

    public void Enter() => StartOnly(EnterTasks);

    public void Exit() => StartOnly(ExitTasks);

    public IEnumerable<Wait> EnterAndWait() => StartAndWait(EnterTasks);

    public IEnumerable<Wait> ExitAndWait() => StartAndWait(ExitTasks);

    public void StopTasks()
    {
        EnterTasks?.StopTasks();
        ExitTasks?.StopTasks();
    }

    private void StartOnly(TaskManager? graph)
    {
        StopTasks();
        graph?.StartTasks();
    }

    /// <summary>
    /// As an iterator it starts nothing until its first step is taken. A missing graph ends the
    /// wait at once, after the other one has been stopped.
    /// </summary>
    private IEnumerable<Wait> StartAndWait(TaskManager? graph)
    {
        StartOnly(graph);
        while (graph is { bootCompleted: false }) yield return Wait.NextFrame;
    }
}
