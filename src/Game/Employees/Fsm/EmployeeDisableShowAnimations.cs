namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>Ends an employee's animations for its type of show.</summary>
public sealed class EmployeeDisableShowAnimations() : EmployeeShowAnimationsBaseAction(enable: false);
