/*
 * Shows both stats of a star at one level, with a star for each level reached; the level indexes
 * both bonus arrays, so it must lie within each of them.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>What a star's two stats are at one level.</summary>
public sealed class StarLevelInfoWidget : UiComponent
{
    public required StatWidget BonusStat { get; init; }
    public required StatWidget AssociatedBonusStat { get; init; }
    public required StarsCounterWidget StarsCounterWidget { get; init; }

    /// <param name="cardStaticModel">The star.</param>
    /// <param name="level">Counted from 0.</param>
    public void SetData(CardStaticModel cardStaticModel, int level)
    {
        BonusStat.SetStat(new StatModel(cardStaticModel.statId, cardStaticModel.statBonus[level]));
        AssociatedBonusStat.SetStat(
            new StatModel(cardStaticModel.associatedSpotStatId, cardStaticModel.associatedSpotStatBonus[level]));
        // A level of 2 reads the third entries and shows three stars, with the rest hidden instead
        // of dimmed.
        StarsCounterWidget.SetStars(level + 1, useSetActive: true);
    }
}
