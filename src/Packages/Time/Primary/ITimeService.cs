using Brantol.Time.Secondary;

namespace Brantol.Time.Primary;

/// <summary>The game clock. Times and durations are unified: hour × 100 + minutes.</summary>
public interface ITimeService
{
    /// <summary>The server clock, in Unix seconds.</summary>
    int RealTime { get; }

    /// <summary>The time of day, from 0 to 2359.</summary>
    int GameTime { get; }

    void Tick(float deltaTime);

    /// <summary>Jumps to a time of day and raises nothing.</summary>
    void SetGameTime(int unifiedTime);

    void AdvanceGameTime(int gameMinutes);
    string ToReadableGameTime(int gameTime);
    void Register(ITimeScheduled element);
    void Unregister(ITimeScheduled element);
    int ConvertFromRealDurationToUnifiedDuration(float realDurationInSeconds);
    float ConvertUnifiedDurationToRealSeconds(int unifiedDuration);
}
