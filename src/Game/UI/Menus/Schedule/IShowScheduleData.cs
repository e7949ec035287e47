using Brantol.Time;

namespace Brantol.Kes.Game.UI.Menus.Schedule;

/// <summary>One daily emission of a show. All times are unified game times.</summary>
public interface IShowScheduleData
{
    string ShowStaticId { get; }

    TimeSchedule Schedule { get; }

    /// <summary>Whether it takes up room in a lane and gets a card.</summary>
    bool IsAvailable { get; }

    bool IsOnSchedule(int currentTime);

    bool IsOnAir(int currentTime);

    bool IsPaused(int currentTime);
}
