namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>Starts an employee's animations for its type of show.</summary>
public sealed class EmployeeEnableShowAnimations() : EmployeeShowAnimationsBaseAction(enable: true);
