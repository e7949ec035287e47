/*
 * Shows the shop as a single scrolling list and keeps its cards, sections and tabs in step.
 * Initialization collects the widgets under the menu, and Refresh updates the product cards before
 * the sections that contain them. Tabs and other screens move the list through the FocusOn
 * methods, which all end in ScrollToTarget. A request made while the menu is hidden waits in a
 * field until PostShow.
 */
using Brantol.Core.Game.UI;
using Brantol.Currency;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Menus.ShopMenu;

/// <summary>One long list of everything on sale, in sections that its tabs and other screens scroll to.</summary>
public sealed class ShopMenu : KesMenu
{
    private const float ScrollDuration = 0.2f;

    [Inject] private readonly ICurrencyController _currencyController = null!;
    private List<BaseWidget> _widgets = [];
    /// <summary>
    /// The product cards among _widgets, kept apart because other widgets, such as the star packs,
    /// have no Refresh, PostShow or PostHide of this kind.
    /// </summary>
    private List<ShopBaseWidget> _products = [];
    /// <summary>
    /// Where to scroll once the menu is visible. It holds one target, so a later request replaces
    /// an earlier one.
    /// </summary>
    private UiNode? _pendingTarget;

    public required ScrollView ScrollRect { get; init; }
    public required BackgroundParallax Background { get; init; }
    public required Label GemsLabel { get; init; }
    public required KesButtonBase OfflineButton { get; init; }
    public required KesButtonBase ProfitsButton { get; init; }
    public required KesButtonBase PacksButton { get; init; }
    public required KesButtonBase StarsButton { get; init; }
    public required KesButtonBase GemsButton { get; init; }
    public required KesButtonBase EventButton { get; init; }
    public required UiNode NoAdsContainer { get; init; }
    public required UiNode OfflineManagersContainer { get; init; }
    public required UiNode ProfitsManagersContainer { get; init; }
    public required UiNode PacksContainer { get; init; }
    public required UiNode StarsContainer { get; init; }
    public required UiNode GemsContainer { get; init; }
    public required UiNode EventContainer { get; init; }

    /// <summary>
    /// Pairs each tab with its handler, so that subscribing and unsubscribing walk the same list.
    /// It is built on first use because an initializer could not read the button properties.
    /// </summary>
    private (KesButtonBase Button, Action Handler)[] Tabs => field ??=
    [
        (OfflineButton, FocusOnOfflineManagers),
        (ProfitsButton, FocusOnProfitsManagers),
        (PacksButton, FocusOnOffers),
        (StarsButton, FocusOnStars),
        (GemsButton, FocusOnGems),
        (EventButton, FocusOnEvent),
    ];

    /// <summary>
    /// Any movement still under way is stopped first, or it would pull against the tween. The
    /// tween's target is the scroll view, and the sequence is returned so that the caller can
    /// follow it.
    /// </summary>
    public static Sequence ScrollToCenter(ScrollView scrollRect, UiNode target, float duration)
    {
        scrollRect.StopMovement();
        return Tween.Sequence().WithTarget(scrollRect)
            .Append(scrollRect.TweenVerticalPosition(scrollRect.PositionCentering(target), duration).WithEase(Ease.OutBack));
    }

    /// <summary>
    /// The cards go first, because RefreshSection reads the active flags that they set. The no-ads
    /// section has no tab to hide, and the star and gem sections are not switched here.
    /// </summary>
    public void Refresh()
    {
        foreach (var product in _products) product.Refresh();
        RefreshSection(NoAdsContainer, tab: null);
        RefreshSection(OfflineManagersContainer, OfflineButton);
        RefreshSection(ProfitsManagersContainer, ProfitsButton);
        RefreshSection(PacksContainer, PacksButton);
        RefreshSection(EventContainer, EventButton);
    }

    public void RefreshGems() => GemsLabel.Text = $"{_currencyController.GetPremiumAmount():N0}";

    public void FocusOnNoAds() => ScrollToTarget(NoAdsContainer);

    /// <summary>
    /// Aims at the section's first child instead of the whole section, which would be centred on
    /// its middle. The section must have a child, and that child must be a UiNode.
    /// </summary>
    public void FocusOnOfflineManagers() => ScrollToTarget((UiNode)OfflineManagersContainer.Children[0]);

    public void FocusOnProfitsManagers() => ScrollToTarget(ProfitsManagersContainer);

    /// <summary>
    /// Centres on the second child, so PacksContainer needs at least two; reordering its children
    /// changes where this lands.
    /// </summary>
    public void FocusOnOffers() => ScrollToTarget((UiNode)PacksContainer.Children[1]);

    public void FocusOnStars() => ScrollToTarget(StarsContainer);

    public void FocusOnGems() => ScrollToTarget(GemsContainer);

    public void FocusOnEvent() => ScrollToTarget((UiNode)EventContainer.Children[0]);

    /// <summary>
    /// An instant scroll happens at once, even while the menu is hidden. Otherwise a hidden menu
    /// remembers the target, and a visible one scrolls only if the target is active in the
    /// hierarchy; a request for a hidden section is dropped.
    /// </summary>
    public void ScrollToTarget(UiNode target, bool instant = false)
    {
        if (instant) ScrollRect.ScrollToCenter(target);
        else if (!IsVisible) _pendingTarget = target;
        else if (target.ActiveInHierarchy) ScrollToCenter(ScrollRect, target, ScrollDuration);
    }

    protected override void InitializeInternal()
    {
        // Inactive widgets are included, since a card that is hidden now may be shown by a later
        // Refresh.
        _widgets = Node.GetAllInChildren<BaseWidget>(includeInactive: true);
        _products = [.. _widgets.OfType<ShopBaseWidget>()];
        foreach (var widget in _widgets) widget.Initialize();
        Background.Initialize();
    }

    protected override void DisposeInternal()
    {
        foreach (var widget in _widgets) widget.Dispose();
        (_widgets, _products) = ([], []);
    }

    protected override void SubscribeToEventsInternal()
    {
        foreach (var (button, handler) in Tabs) button.onClick += handler;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        foreach (var (button, handler) in Tabs) button.onClick -= handler;
    }

    protected override void PreShow()
    {
        base.PreShow();
        Background.ShowParallax();
        // The list is reset at each showing, before PostShow carries out a waiting scroll, so the
        // waiting target has the last word.
        ScrollRect.VerticalPosition = 1;
        Refresh();
        RefreshGems();
    }

    protected override void PostShow()
    {
        // IsVisible must already be true here. Otherwise ScrollToTarget would only store the
        // target again, and the next line would forget it.
        if (_pendingTarget is not null) ScrollToTarget(_pendingTarget);
        _pendingTarget = null;
        foreach (var product in _products) product.PostShow();
    }

    protected override void PostHide()
    {
        base.PostHide();
        foreach (var product in _products) product.PostHide();
    }

    protected override void TickInternal(float deltaTime)
    {
        Background.Tick(deltaTime);
        foreach (var widget in _widgets) widget.Tick(deltaTime);
    }

    // By each card's own flag: under a hidden section none is active in the hierarchy, and it could never return.
    private static void RefreshSection(UiNode section, KesButtonBase? tab)
    {
        // One card with its flag on keeps the section and its tab; with none, both disappear, so
        // no tab leads to an empty section.
        var hasProducts = section.GetAllInChildren<ShopBaseWidget>(includeInactive: true).Exists(card => card.Node.ActiveSelf);
        section.SetActive(hasProducts);
        tab?.Node.SetActive(hasProducts);
    }
}
