/*
 * Supplies the hiring cost, to which the base class adds its extra amount before it fills the gap.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Tops the money up to the cost of hiring an employee.</summary>
public sealed class AddEnoughMoneyToAffordEmployeeHire : AddEnoughMoneyAction
{
    public Var<string> EmployeeStaticId = new();

    [Inject] private readonly EmployeesSystem _employees = null!;
    [Inject] private readonly KesGameStaticModel _staticModel = null!;

    /// <summary>
    /// An id without a template gives null, for which the base adds nothing and just finishes.
    /// </summary>
    protected override double? FindCost() =>
        _staticModel.GetPeople(EmployeeStaticId) is { } template ? _employees.CalculateHiringCost(template) : null;
}
