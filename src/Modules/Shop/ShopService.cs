/*
 * Answers questions about a SKU from three sources: the injected availability service, the store's
 * own products and the pack rows of the game data. It keeps no state of its own, so a lookup reads
 * its source afresh.
 */
using Brantol.Core;
using Brantol.Core.InApp;

namespace Brantol.Kes.Modules.Shop;

/// <summary>Joins the store's products to the packs of the game data.</summary>
public sealed class ShopService(INativeInAppSystem store, IGameStaticModel staticModel) : IShopService
{
    [Inject] private readonly IShopItemAvailabilityService _availability = null!;

    public bool IsAvailableInApp(string sku) => _availability.IsAvailable(sku);

    public bool ShouldInAppBeVisible(string sku) => _availability.ShouldBeVisible(sku);

    public NativeInApp? FindInApp(string sku)
    {
        if (store.nativeInApps.TryGetValue(sku, out var product)) return product;

        Log.Error($"Failed to find a native inapp with id {sku}");
        return null;
    }

    /// <summary>
    /// Scans the packs on each call. Rows of another type are skipped, and an unknown SKU gives
    /// null without a log.
    /// </summary>
    public KesInAppStaticModel? FindInAppStaticModel(string sku) =>
        staticModel.InApps.Select(staticModel.GetInApp).OfType<KesInAppStaticModel>().FirstOrDefault(pack => pack.sku == sku);
}
