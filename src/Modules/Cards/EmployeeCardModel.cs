/*
 * Adds a bonus that counts on a single kind of spot, and packs the basic, spot and global stats at
 * the card's current level into stat models.
 */
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Modules.Cards;

/// <summary>A card that makes a star employee.</summary>
public sealed class EmployeeCardModel : CardModel
{
    public EmployeeCardModel(CardStaticModel staticModel) : base(staticModel) { }

    public EmployeeCardModel(CardModel other) : base(other) { }

    public float GetAssociatedSpotStatBonus(int starLevel) => AtStarLevel(staticModel.associatedSpotStatBonus, starLevel);

    public float GetAssociatedSpotStatBonus(string statId, string? spotId) => GetAssociatedSpotStatBonus(statId, level, spotId);

    /// <summary>
    /// Both the spot and the stat must match the table row; otherwise the bonus is 0, whatever the
    /// star level.
    /// </summary>
    public float GetAssociatedSpotStatBonus(string statId, int starLevel, string? spotId) =>
        spotId == staticModel.favSpot && statId == staticModel.associatedSpotStatId ? GetAssociatedSpotStatBonus(starLevel) : 0;

    public StatModel GetBasicStat() => new(staticModel.statId, GetStatBonus(staticModel.statId));

    /// <summary>
    /// A card without a spot stat still gets a model here, with NONE as its id, so HasSpotStat is
    /// the way to tell the two apart.
    /// </summary>
    public StatModel GetSpotStat() => new(staticModel.associatedSpotStatId, GetAssociatedSpotStatBonus(level));

    public StatModel GetGlobalStat() => new(staticModel.globalStatId, GetGlobalStatBonus(staticModel.globalStatId, level));
}
