using Brantol.Core.InApp;

namespace Brantol.Kes.Modules.Shop;

/// <summary>Looks in-app packs up by their store SKU.</summary>
public interface IShopService
{
    bool IsAvailableInApp(string sku);

    bool ShouldInAppBeVisible(string sku);

    NativeInApp? FindInApp(string sku);

    KesInAppStaticModel? FindInAppStaticModel(string sku);
}
