using Brantol.Engine.UI;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.UI;

/// <summary>An employee's talent, a star's bonus at its favourite post, and a legend's bonus for the whole studio.</summary>
public sealed class EmployeeStatsDisplayer : UiComponent
{
    private EmployeeCardModel? _card;

    public required StatWidget BaseStat { get; init; }
    public required StatWidget BonusStat { get; init; }
    public required StatWidget SuperStat { get; init; }

    public void SetData(EmployeeController employee)
    {
        _card = employee.Model.EmployeeCard;
        Show(BaseStat, employee.Model.GetBasicStat());
        Show(BonusStat, _card is { HasSpotStat: true } ? _card.GetSpotStat() : null);
        Show(SuperStat, _card is { HasGlobalStat: true } ? _card.GetGlobalStat() : null);
    }

    /// <summary>Dims the bonus at any post but the favourite one. An empty type is no post at all.</summary>
    public void SetAssociatedZoneType(string zoneType) =>
        BonusStat.SetBlocked(_card is not null && zoneType.Length > 0 && zoneType != _card.staticModel.favSpot);

    private static void Show(StatWidget row, StatModel? stat)
    {
        row.Node.SetActive(stat is not null);
        if (stat is { } shown) row.SetStat(shown);
    }
}
