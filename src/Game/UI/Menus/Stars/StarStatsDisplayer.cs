/*
 * Shows a star's base stat and, where the card has them, its spot stat and its super bonus.
 * SetStats takes the values from an EmployeeCardModel, then HasSpotStat and HasGlobalStat decide
 * which displays are active. Each call sets these optional displays on or off afresh, so the
 * widget can be reused for another star.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Cards;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>A star's stats, each with what the next level adds.</summary>
public sealed class StarStatsDisplayer : UiComponent
{
    [Inject] private readonly IAssetProvider _assetProvider = null!;

    public required StatWidget BaseStat { get; init; }
    public required Label BaseStatEffect { get; init; }
    public required StatWidget BonusStat { get; init; }
    public required Label BonusStatEffect { get; init; }

    /// <summary>Stands in for <see cref="BonusStat"/> when the super bonus needs the room.</summary>
    public required StatWidget BonusStatMini { get; init; }

    public required SuperBonusTab SuperBonusStatTab { get; init; }
    public required Node BonusStatTab { get; init; }
    public required Image SpotIcon { get; init; }
    public required Label SpotLabel { get; init; }

    public void SetStats(CardModel cardModel)
    {
        // A plain card model is wrapped to get the stat calculations; one of the right type is
        // used as it is.
        var card = cardModel as EmployeeCardModel ?? new EmployeeCardModel(cardModel);
        var star = card.staticModel;
        // With a MaxLevel of 5, levels 1 to 4 have a next level. A locked card at 0 and a full one
        // at 5 pass 0 as the gain instead.
        var hasNextLevel = card.level > 0 && card.level < card.MaxLevel;
        BaseStat.SetStat(card.GetBasicStat(), hasNextLevel ? card.GetStatBonus(star.statId, card.level + 1) : 0);
        BaseStatEffect.Text = StarKeys.StatEffect(star.statId);
        BonusStatEffect.Node.SetActive(card.HasSpotStat);
        if (card.HasSpotStat)
        {
            var next = hasNextLevel ? card.GetAssociatedSpotStatBonus(card.level + 1) : 0;
            BonusStat.SetStat(card.GetSpotStat(), next);
            BonusStatMini.SetStat(card.GetSpotStat(), next);
            BonusStatEffect.Text = StarKeys.StatEffect(star.associatedSpotStatId);
            SpotIcon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(StarKeys.SpotIcon(star));
            SpotLabel.Text = StarKeys.SpotName(star);
        }

        // A spot stat alone takes the full display and its tab; next to a global stat it moves to
        // the mini one. Without a spot stat all three are off.
        BonusStat.Node.SetActive(card is { HasSpotStat: true, HasGlobalStat: false });
        BonusStatTab.SetActive(card is { HasSpotStat: true, HasGlobalStat: false });
        BonusStatMini.Node.SetActive(card is { HasSpotStat: true, HasGlobalStat: true });
        SuperBonusStatTab.Node.SetActive(card.HasGlobalStat);
        if (card.HasGlobalStat) SuperBonusStatTab.SetData(star);
    }
}
