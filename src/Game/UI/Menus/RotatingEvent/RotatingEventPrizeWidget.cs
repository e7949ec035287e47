/*
 * Shows a prize in one of two forms, chosen by its type. A PremiumResearch prize takes the icon of
 * the event's star and shows its amount as stars, while the others show their own icon and a count
 * such as x5.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.UI.Menus.Stars;

namespace Brantol.Kes.Game.UI.Menus.RotatingEvent;

/// <summary>A prize of the event: an amount of something, or a level of the event's star.</summary>
public sealed class RotatingEventPrizeWidget : UiComponent
{
    [Inject] private readonly RotatingEventsService _rotatingEventsService = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;

    public required Image Icon { get; init; }
    public required Label Amount { get; init; }
    public required StarsCounterWidget StarsCounter { get; init; }

    public void SetPrize(RotatingEventRewardStaticModel prize)
    {
        var isStar = prize.Type == RotatingEventRewardType.PremiumResearch;
        var star = _gameStaticModel.GetCard(_rotatingEventsService.eventController?.Model.template.starId);
        Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(isStar ? star?.iconName : prize.icon);
        // Both branches write the counter and the amount, because a reused widget may still hold
        // the other form: 0 clears the stars and an empty text clears the count.
        StarsCounter.SetStars(isStar ? prize.visualAmount : 0, true, false);
        Amount.Text = isStar ? "" : $"x{prize.visualAmount}";
    }
}
