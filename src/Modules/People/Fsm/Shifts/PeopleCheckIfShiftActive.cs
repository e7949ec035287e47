namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Asks whether the shift is on, both its ends included. One that starts as it ends is always on.</summary>
public sealed class PeopleCheckIfShiftActive : PeopleCheckBaseAction
{
    protected override bool Check() =>
        Person.Schedule.Shift.startTime == Person.Schedule.Shift.finishTime || Person.Schedule.IsWithinShift;
}
