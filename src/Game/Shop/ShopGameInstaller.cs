using Brantol.Kes.Modules.Shop;

namespace Brantol.Kes.Game.Shop;

/// <summary>Binds the rules of what the shop offers.</summary>
public sealed class ShopGameInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IShopItemAvailabilityService>().To<ShopItemAvailabilityService>();
}
