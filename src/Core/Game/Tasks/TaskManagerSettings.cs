namespace Brantol.Tasks;

/// <summary>How often task graphs look at their tasks, and whether they say what they see.</summary>
public sealed class TaskManagerSettings
{
    public float CheckCompletedTaskInterval { get; init; } = 0.016f;

    public bool EnableTaskLogs { get; init; }
}
