using Brantol.Kes.Modules.Shop;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>What the player does with a pack on offer.</summary>
public interface IStarsPackInfoPopupEventsListener
{
    void LaunchSpin(KesGachaSpinStaticModel spin);
}
