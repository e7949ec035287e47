/*
 * Puts the stat named by a card's globalStatId on screen: the stat is looked up first, then its
 * icon name gives the sprite and its id the text.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Stats;
using Brantol.Kes.Modules.Cards;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>What a legendary star does for the whole studio.</summary>
public sealed class SuperBonusTab : UiComponent
{
    [Inject] private readonly IStatStaticModelsService _statStaticModelsService = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;

    public required Image SuperBonusIcon { get; init; }
    public required Label SuperBonusDesc { get; init; }

    public void SetData(CardStaticModel staticModel)
    {
        // A card whose stat is not found leaves the icon and text as they were.
        if (_statStaticModelsService.FindStatStaticModel(staticModel.globalStatId) is not { } stat) return;

        SuperBonusIcon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(stat.icon);
        SuperBonusDesc.Text = StarKeys.StatEffect(stat.id);
    }
}
