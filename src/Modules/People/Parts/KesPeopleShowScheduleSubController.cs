using Brantol.Kes.Modules.Shows;
using Brantol.Time;
using Brantol.Time.Primary;
using Brantol.Time.Secondary;

namespace Brantol.Kes.Modules.People;

/// <summary>The windows of a person's show, each opening as early as the show calls that type of worker.</summary>
public abstract class KesPeopleShowScheduleSubController(KesPeopleController person) : ITimeScheduled
{
    public const string SHOW_STARTS_SOON_EVENT = "SHOW_STARTS_SOON";

    [Inject] private readonly ITimeService _timeService = null!;

    private ShowController? _show;

    public TimeSchedule[] Schedule { get; private set; } = [];

    public bool IsOnSchedule { get; private set; }

    protected KesPeopleController Person { get; } = person;

    /// <summary>When a show needs a type of worker: from the call before each emission to its end.</summary>
    public static TimeSchedule[] CalculateWindows(ShowController? show, string workerType)
    {
        if (show is null) return [];

        // A loop and not a query, since every extra who comes in works out the windows.
        var anticipation = show.GetStartAnticipationTimeForWorker(workerType);
        var windows = new TimeSchedule[show.Schedule.Length];
        for (var i = 0; i < windows.Length; i++)
        {
            var window = show.Schedule[i];
            windows[i] = new TimeSchedule(TimeService.SubstractDurationToDuration(window.startTime, anticipation), window.finishTime);
        }

        return windows;
    }

    public void Initialize() => _timeService.Register(this);

    public void Dispose() => _timeService.Unregister(this);

    public void SetShow(ShowController? show)
    {
        _show = show;
        RefreshSchedule();
    }

    public void RefreshSchedule() => Schedule = CalculateWindows(_show, Person.Model.Template.workerType);

    public void OnTimeScheduleStart(int unifiedTime)
    {
        IsOnSchedule = true;
        OnShowScheduleStartInternal(unifiedTime);
    }

    public void OnTimeScheduleFinish(int unifiedTime)
    {
        IsOnSchedule = false;
        OnShowScheduleFinishInternal(unifiedTime);
    }

    protected abstract void OnShowScheduleStartInternal(int unifiedTime);

    protected abstract void OnShowScheduleFinishInternal(int unifiedTime);
}
