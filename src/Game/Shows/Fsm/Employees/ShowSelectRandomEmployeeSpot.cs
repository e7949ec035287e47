using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Picks a spot that has an employee, and one that was picked before only when there is no other.</summary>
public sealed class ShowSelectRandomEmployeeSpot : ShowFsmBaseAction
{
    public Var<string>[] spotsWithEmployees = [];
    public Var<string>[] previousSelected = [];
    public Var<string> spotOutput = new();
    public GraphEvent employeeNotFoundEvent;

    protected override void OnEnterInternal()
    {
        var occupied =
            spotsWithEmployees.Select(spot => spot.Value).Where(spot => FindAssociatedEmployee(spot) is not null).ToList();
        var fresh = occupied.FindAll(spot => previousSelected.All(previous => previous.Value != spot));
        spotOutput.Value = occupied.Count == 0 ? "" : Rng.Pick(fresh.Count > 0 ? fresh : occupied);
        if (occupied.Count == 0) Send(employeeNotFoundEvent);
    }
}
