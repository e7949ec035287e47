using Brantol.Kes.Modules.ShowStore;

namespace Brantol.Kes.Game.UI.Menus.ShowStore;

/// <summary>What the player does in the show store.</summary>
public interface IShowStoreMenuEventsListener
{
    void OnSeeButtonDown(string showId);

    void OnBuyButtonDown(ShowStoreStaticModel showStaticModel);
}
