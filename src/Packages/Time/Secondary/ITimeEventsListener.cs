namespace Brantol.Time.Secondary;

/// <summary>Hears one event a tick, for the largest unit that changed: midnight is a day and not an hour.</summary>
public interface ITimeEventsListener
{
    void OnGameMinuteElapsed(int unifiedTime);
    void OnGameHourElapsed(int unifiedTime);
    void OnGameDayElapsed(int unifiedTime);
}
