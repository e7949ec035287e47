using Brantol.Kes.Modules.Cards;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>What the player does in the star collection.</summary>
public interface IStarsCollectionMenuEventsListener
{
    void OnStarCardClick(CardStaticModel star);

    void OnHeadhunterClick();
}
