using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Modules.Employees;

/// <summary>Calls an employee to its show, and starts the strike that waited for the show to end.</summary>
public sealed class EmployeeShowScheduleSubController(EmployeeController employee) : KesPeopleShowScheduleSubController(employee)
{
    protected override void OnShowScheduleStartInternal(int unifiedTime) => Person.SendEvent(SHOW_STARTS_SOON_EVENT);

    protected override void OnShowScheduleFinishInternal(int unifiedTime)
    {
        if (Person.Model is EmployeeModel { IsOnStrike: true }) Person.SendEvent(EmployeeController.START_STRIKE_EVENT);
    }

    public sealed class Factory : Factory<EmployeeController, EmployeeShowScheduleSubController>;
}
