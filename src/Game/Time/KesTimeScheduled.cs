/*
 * Swaps two optional nodes as the schedule's start and finish callbacks arrive. Both lead to Show,
 * which sets the nodes to opposite states, and either node may be missing.
 */
using Brantol.Time;
using Brantol.Time.Secondary;

namespace Brantol.Kes.Game.Time;

/// <summary>Shows one object inside its time windows and another outside them.</summary>
public sealed class KesTimeScheduled : Component, ITimeScheduled
{
    private bool _hasStarted;

    public TimeSchedule[] Schedule { get; init; } = [];
    public Node? ActiveObject { get; init; }
    public Node? UnactiveObject { get; init; }

    /// <summary>
    /// The active object's own switch decides; only without one does the last callback count, which
    /// is false before any has come.
    /// </summary>
    public bool IsOnSchedule => ActiveObject?.ActiveSelf ?? _hasStarted;

    public void Initialize() { }

    public void Dispose() { }

    public void OnTimeScheduleStart(int unifiedTime) => Show(isOnSchedule: true);

    public void OnTimeScheduleFinish(int unifiedTime) => Show(isOnSchedule: false);

    private void Show(bool isOnSchedule)
    {
        _hasStarted = isOnSchedule;
        ActiveObject?.SetActive(isOnSchedule);
        UnactiveObject?.SetActive(!isOnSchedule);
    }
}
