/*
 * Shows one star on a screen of its own, leaving the drawing to StarInfoWidget. SetData has to run
 * before the menu is shown; the spotlights come on only in PostShow, and PostHide takes the figure
 * off again. The headhunter button leads on to the stars in the shop.
 */
using Brantol.Kes.Modules.Cards;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>One star, in full.</summary>
public sealed class StarInfoMenu : KesMenu
{
    public required BackgroundParallax BackgroundParallax { get; init; }
    public required StarInfoWidget StarInfoWidget { get; init; }
    public required KesButtonBase HeadhunterButton { get; init; }

    public void SetData(CardStaticModel star) => StarInfoWidget.SetStar(star);

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        BackgroundParallax.Initialize();
    }

    protected override void SubscribeToEventsInternal() => HeadhunterButton.onClick += OnHeadhunterClicked;

    protected override void UnSubscribeToEventsInternal() => HeadhunterButton.onClick -= OnHeadhunterClicked;

    protected override void PreShow()
    {
        base.PreShow();
        BackgroundParallax.ShowParallax();
    }

    protected override void PostShow() => StarInfoWidget.SpotlightAnimation();

    protected override void PostHide()
    {
        base.PostHide();
        BackgroundParallax.HideParallax();
        StarInfoWidget.HideStar();
    }

    protected override void TickInternal(float deltaTime) => BackgroundParallax.Tick(deltaTime);

    private void OnHeadhunterClicked()
    {
        // This screen is closed first, then the collection's bottom bar goes down to its menu's
        // own order, so that it does not show through the shop that opens next.
        OnCloseButtonClicked();
        var collection = UiSystem.starsCollectionMenuController.Menu;
        collection.ChangeBottomBarSortingOrder(collection.SortingOrder);
        UiSystem.shopMenuController.Open().FocusOnStars();
    }
}
