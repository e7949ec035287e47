using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Tops the money up to the cost of a zone's next worker.</summary>
public sealed class AddEnoughMoneyToAffordWorkerHire : AddEnoughMoneyAction
{
    public Var<string> ZoneId = new();

    [Inject] private readonly IZonesSystem _zones = null!;

    protected override double? FindCost() => (_zones.Find(ZoneId.Value) as KesZoneController)?.Workers.CalculateHiringCost();
}
