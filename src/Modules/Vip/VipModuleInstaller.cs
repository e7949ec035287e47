/*
 * Registers the VIP service behind its interface, together with the factory that the service takes
 * through its constructor.
 */
namespace Brantol.Kes.Modules.Vip;

/// <summary>Binds the VIP service.</summary>
public sealed class VipModuleInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IVipService>().To<VipService>();
        Container.BindFactory<VipController.Factory>();
    }
}
