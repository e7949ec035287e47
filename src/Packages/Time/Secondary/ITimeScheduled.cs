namespace Brantol.Time.Secondary;

/// <summary>Something that is on during windows of the day. It keeps its own <see cref="IsOnSchedule"/> flag.</summary>
public interface ITimeScheduled
{
    TimeSchedule[] Schedule { get; }
    bool IsOnSchedule { get; }

    void Initialize();
    void Dispose();
    void OnTimeScheduleStart(int unifiedTime);
    void OnTimeScheduleFinish(int unifiedTime);
}
