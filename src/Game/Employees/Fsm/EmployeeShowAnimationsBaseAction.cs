namespace Brantol.Kes.Game.Employees.Fsm.FsmActions;

/// <summary>Switches the animations that an employee's look has for its type of show, if it has any.</summary>
public abstract class EmployeeShowAnimationsBaseAction(bool enable) : EmployeeFsmBaseAction
{
    protected sealed override void OnEnterInternal()
    {
        if (Employee?.Show is not { } show) return;

        var state = $"show_{show.Model.StaticModel.type.ToLowerInvariant()}";
        if (Person.View?.HasAnimatorParameter(state) is true) Person.Animation.SetState(state, enable);
    }
}
