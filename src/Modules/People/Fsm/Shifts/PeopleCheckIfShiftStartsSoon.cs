using Brantol.Time;
using Brantol.Time.Primary;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Asks whether the shift is on or starts within an hour and a half.</summary>
public class PeopleCheckIfShiftStartsSoon : PeopleCheckBaseAction
{
    public const int SHIFT_ANTICIPATION_TIME = 130;

    [Inject] private readonly ITimeService _timeService = null!;

    protected override bool Check()
    {
        var (shift, now) = (Person.Schedule.Shift, _timeService.GameTime);
        return TimeService.SubstractDurationToDuration(shift.startTime, SHIFT_ANTICIPATION_TIME) <= now && now < shift.finishTime;
    }
}
