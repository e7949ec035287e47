using Brantol.Kes.Modules.Cards;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>Leads from the collection to one star, or to the shop's packs.</summary>
public sealed class StarsCollectionMenuController : MenuController<StarsCollectionMenu>, IStarsCollectionMenuEventsListener
{
    private StarInfoMenuController StarInfo => UiSystem.starInfoMenuController;

    public void OnStarCardClick(CardStaticModel star)
    {
        StarInfo.Menu.SetData(star);
        StarInfo.ShowMenu();
        Menu.ChangeBottomBarSortingOrder(Menu.SortingOrder + 2);
    }

    public void OnHeadhunterClick()
    {
        if (StarInfo.Menu.IsVisible) StarInfo.HideMenu();

        // The shop takes the next order up, where the bar would show through it.
        Menu.ChangeBottomBarSortingOrder(Menu.SortingOrder);
        UiSystem.shopMenuController.Open().FocusOnStars();
    }
}
