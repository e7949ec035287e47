using Brantol.Kes.Modules.Shows;
using Brantol.Time;

namespace Brantol.Kes.Game.UI.Menus.Schedule;

/// <summary>An emission of one of the city's own shows, which is still on in its last minute.</summary>
public sealed class MainShowScheduleData(ShowController show, TimeSchedule schedule) : IShowScheduleData
{
    public string ShowStaticId => show.Model.StaticModel.id;
    public TimeSchedule Schedule => schedule;
    public bool IsAvailable => show.IsBuilt;

    public bool IsOnSchedule(int currentTime) =>
        show.IsOnSchedule && schedule.startTime < currentTime && currentTime <= schedule.finishTime;

    public bool IsOnAir(int currentTime) => show.IsOnAir && IsOnSchedule(currentTime);

    public bool IsPaused(int currentTime) => !show.IsOnAir && IsOnSchedule(currentTime);
}
