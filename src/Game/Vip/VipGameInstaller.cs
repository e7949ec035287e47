/*
 * Maps four VIP interfaces to this game's classes, which supply the offer's record, its view, the
 * income it is measured in and the reaction to its events.
 */
using Brantol.Kes.Modules.Vip;

namespace Brantol.Kes.Game.Vip;

/// <summary>Binds the VIP module's ports.</summary>
public sealed class VipGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IVipStaticModelsService>().To<VipStaticModelsService>();
        Container.Bind<IVipViewProvider>().To<VipViewProvider>();
        Container.Bind<IVipIncomeProvider>().To<VipIncomeProvider>();
        Container.Bind<IVipEventsListener>().To<VipEventsListener>();
    }
}
