namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Asks whether the shift is neither on nor about to start. One that starts as it ends is never over.</summary>
public sealed class PeopleCheckIfShiftEnded : PeopleCheckIfShiftStartsSoon
{
    protected override bool Check() => Person.Schedule.Shift.startTime != Person.Schedule.Shift.finishTime && !base.Check();
}
