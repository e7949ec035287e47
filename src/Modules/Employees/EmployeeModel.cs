using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Modules.Employees;

/// <summary>The live state of a member of a show's crew. A star's stats come from its card.</summary>
public sealed class EmployeeModel(int id, KesPeopleStaticModel template, EmployeeCardModel? card = null)
    : KesPeopleModel(id, template)
{
    public EmployeeCardModel? EmployeeCard { get; } = card;

    /// <summary>The one stat of an employee who has no card.</summary>
    public StatModel? BasicStat { get; set; }

    public bool IsOnStrike { get; set; }

    /// <summary>Also set for a show of a city that is not loaded.</summary>
    public string? AssociatedShowId { get; set; }

    public string? AssociatedDressingRoomId { get; private set; }

    public bool HasDressingRoom => !string.IsNullOrEmpty(AssociatedDressingRoomId);

    public int CardLevel => EmployeeCard?.level ?? 1;

    public CardRarity Rarity => EmployeeCard?.rarity ?? CardRarity.NONE;

    public void AssociateDressingRoom(string dressingRoomId) => AssociatedDressingRoomId = dressingRoomId;

    public void RemoveAssociatedDressingRoom() => AssociatedDressingRoomId = "";

    public StatModel? GetBasicStat() => EmployeeCard?.GetBasicStat() ?? BasicStat;

    public StatModel GetSpotStat() => EmployeeCard?.GetSpotStat() ?? new StatModel("", 0);

    public StatModel GetGlobalStat() => EmployeeCard?.GetGlobalStat() ?? new StatModel("", 0);

    public float GetStatValue(string statId, int starLevel) =>
        EmployeeCard?.GetStatBonus(statId, starLevel) ?? BasicStat?.GetStatBonus(statId) ?? 0;

    public float GetGlobalStatValue(string statId, int starLevel) => EmployeeCard?.GetGlobalStatBonus(statId, starLevel) ?? 0;

    public float GetSpotStatValue(string statId, int starLevel, string spotId) =>
        EmployeeCard?.GetAssociatedSpotStatBonus(statId, starLevel, spotId) ?? 0;
}
