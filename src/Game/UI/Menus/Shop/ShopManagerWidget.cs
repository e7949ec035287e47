/*
 * Shows a manager for sale with its title, description and reward, and keeps the card with a sold
 * mark when it can no longer be bought. It reuses the base card's product lookup and purchase, but
 * replaces the refresh rule.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.RotatingEvents;

namespace Brantol.Kes.Game.UI.Menus.ShopMenu;

/// <summary>The card of one manager, which stays in the shop, marked, once the manager is hired.</summary>
public sealed class ShopManagerWidget : ShopBaseWidget
{
    [Inject] private readonly RotatingEventsService _rotatingEventsService = null!;

    public required ManagerType Type { get; init; }
    public required Label TitleLabel { get; init; }
    public required Label DescriptionLabel { get; init; }
    public required Label RewardLabel { get; init; }
    public required Node SoldTab { get; init; }
    public bool IsEventManager { get; init; }

    public override void Refresh()
    {
        var isAvailable = IsAvailable();
        // An event manager needs a running event first. After that either answer is enough, unlike
        // in the base: a card that is visible but unavailable stays, with SoldTab in place of the
        // buy button.
        Node.SetActive((!IsEventManager || _rotatingEventsService.isEventActive) && (isAvailable || ShouldBeVisible()));
        BuyButton.Node.SetActive(isAvailable);
        SoldTab.SetActive(!isAvailable);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        TitleLabel.Text = ProductText("TITLE");
        DescriptionLabel.Text = ProductText("DESC");
        // CUSTOM cards, and packs with no matching manager, keep the reward label as it was.
        if (Type == ManagerType.CUSTOM || GameStaticModel.GetManager(Pack?.id.ToUpperInvariant()) is not { } manager) return;

        RewardLabel.Text = Type == ManagerType.PROFITS ? DescribeProfits(manager.value) : DescribeOffline(manager.value);
    }
}
