using Brantol.Kes.Modules.ShowStore;
using Brantol.Time;

namespace Brantol.Kes.Game.UI.Menus.Schedule;

/// <summary>An emission of a bought show, which needs no crew and so never pauses.</summary>
public sealed class StoreShowScheduleData(ShowStoreModel storeModel, TimeSchedule schedule) : IShowScheduleData
{
    public string ShowStaticId => storeModel.Id;
    public TimeSchedule Schedule => schedule;
    public bool IsAvailable => true;

    public bool IsOnSchedule(int currentTime) => schedule.startTime < currentTime && currentTime < schedule.finishTime;

    public bool IsOnAir(int currentTime) => IsOnSchedule(currentTime);

    public bool IsPaused(int currentTime) => false;
}
