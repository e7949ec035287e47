namespace Brantol.Time;

/// <summary>A window of the day in unified time. It excludes both its ends and cannot wrap past midnight.</summary>
public sealed class TimeSchedule
{
    public int startTime;
    public int finishTime;

    public TimeSchedule() { }

    public TimeSchedule(int startTime, int finishTime) => (this.startTime, this.finishTime) = (startTime, finishTime);

    public bool Contains(int unifiedTime) => startTime < unifiedTime && unifiedTime < finishTime;

    public bool ValidateFinishTime(int finishTime) => startTime < finishTime;
}
