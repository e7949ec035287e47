using Brantol.Engine.Tweening;
using Brantol.Kes.Modules.Cards;

namespace Brantol.Kes.Game.UI.Menus.GachaPrizes;

/// <summary>Shows the cards of an opened pack, whatever opened it.</summary>
public sealed class GachaPrizesMenuController : MenuController<GachaPrizesMenu>, IGachaPrizesMenuEventsListener
{
    public Sequence ShowMenu(CardPackOpeningResult result, Action? onClosed = null)
    {
        Menu.onClosed = onClosed;
        Menu.SetData(result);
        return ShowMenu();
    }
}
