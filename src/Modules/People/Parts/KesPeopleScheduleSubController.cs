using Brantol.Kes.Modules.People.Secondary;
using Brantol.Kes.Modules.Shows;
using Brantol.Time;
using Brantol.Time.Primary;
using Brantol.Time.Secondary;

namespace Brantol.Kes.Modules.People;

/// <summary>A person's daily shift: the template's hours, or those of the show that the person works on.</summary>
public sealed class KesPeopleScheduleSubController(
    KesPeopleController person, ITimeService timeService, ShowsSystem showsSystem, IKesPeopleScheduleEventsListener listener)
    : ITimeScheduled
{
    public const string SCHEDULE_STARTED_EVENT = "SCHEDULE_STARTED";
    public const string SCHEDULE_ENDED_EVENT = "SCHEDULE_ENDED";

    public TimeSchedule[] Schedule { get; private set; } = [];

    public TimeSchedule Shift => Schedule[0];

    public bool IsOnSchedule { get; private set; }

    /// <summary>Asks the clock itself and, unlike <see cref="IsOnSchedule"/>, includes both ends of the shift.</summary>
    public bool IsWithinShift => Shift.startTime <= timeService.GameTime && timeService.GameTime <= Shift.finishTime;

    public void Initialize()
    {
        RefreshSchedule();
        timeService.Register(this);
    }

    public void Dispose() => timeService.Unregister(this);

    public void RefreshSchedule() => Schedule = FindShow()?.Model.StaticModel is { } show
        ? [new(show.workerEntryTime, show.workerExitTime)]
        : [new(person.Model.Template.entryTime, person.Model.Template.exitTime)];

    /// <summary>The show in whose room the person's zone stands.</summary>
    public ShowController? FindShow() => showsSystem.FindOwnerOf(person.AssociatedZone);

    public void OnTimeScheduleStart(int unifiedTime)
    {
        IsOnSchedule = true;
        person.SendEvent(SCHEDULE_STARTED_EVENT);
        listener.OnScheduleStart(this);
    }

    public void OnTimeScheduleFinish(int unifiedTime)
    {
        IsOnSchedule = false;
        person.SendEvent(SCHEDULE_ENDED_EVENT);
        listener.OnScheduleEnd(this);
    }

    public sealed class Factory : Factory<KesPeopleController, KesPeopleScheduleSubController>;
}
