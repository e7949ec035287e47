using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Tops the money up to the cost of a zone's next level.</summary>
public sealed class AddEnoughMoneyToAffordUpgrade : AddEnoughMoneyAction
{
    public Var<string> ZoneId = new();

    [Inject] private readonly IZonesSystem _zones = null!;

    protected override double? FindCost() =>
        _zones.Find(ZoneId.Value) is KesZoneController { Model: var zone } ? zone.GetBuildMoneyCost(zone.Level + 1) : null;
}
