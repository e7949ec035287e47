/*
 * Maps IShopService to ShopService and binds nothing that ShopService itself needs.
 */
namespace Brantol.Kes.Modules.Shop;

/// <summary>Binds the shop's lookups.</summary>
public sealed class ShopModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IShopService>().To<ShopService>();
}
