namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>Pays for the call that a phone worker has just taken.</summary>
public sealed class PhoneEmployeeFinishCall : EmployeeFsmBaseAction
{
    protected override void OnEnterInternal() => (Employee as PhoneEmployeeController)?.OnCallProcessed();
}
