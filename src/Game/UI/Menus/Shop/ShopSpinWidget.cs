/*
 * Shows a pack of stars with its price and, on a tap, passes the pack's model to the shop's
 * listener, which opens the popup. It is not a ShopBaseWidget, so the shop menu's product refresh
 * passes it by.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Shop;

namespace Brantol.Kes.Game.UI.Menus.ShopMenu;

/// <summary>The card of a pack of stars. It only leads to the pack's popup, so it works without the gems too.</summary>
public sealed class ShopSpinWidget : BaseWidget
{
    [Inject] private readonly IShopMenuEventsListener _listener = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    private KesGachaSpinStaticModel _spin = null!;

    public required string SpinId { get; init; }
    public required BuyButton BuyButton { get; init; }
    public required Button CardButton { get; init; }

    protected override void InitializeInternal()
    {
        // The lookup has no fallback, so SpinId must name a spin in the static model.
        _spin = _gameStaticModel.spins[SpinId];
        BuyButton.SetPrice(_spin.amount);
        BuyButton.interactable = true;
    }

    protected override void DisposeInternal() { }

    protected override void SubscribeToEventsInternal()
    {
        // The button and the card around it share one handler, so a tap on either does the same.
        BuyButton.onClick += OnClicked;
        CardButton.Clicked += OnClicked;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        BuyButton.onClick -= OnClicked;
        CardButton.Clicked -= OnClicked;
    }

    private void OnClicked() => _listener.OnStarsPackClick(_spin);
}
