using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Modules.Shop;

namespace Brantol.Kes.Game.UI.Menus.ShopMenu;

/// <summary>What the player picks in the shop.</summary>
public interface IShopMenuEventsListener
{
    void OnPurchaseInApp(InAppData inApp);

    void OnStarsPackClick(KesGachaSpinStaticModel spin);
}
