namespace Brantol.Kes.Modules.Shop;

/// <summary>Decides which packs are on sale and which are shown.</summary>
public interface IShopItemAvailabilityService
{
    bool ArePacksAvailables();
    bool IsAvailable(string sku);

    bool ShouldBeVisible(string sku);
}
