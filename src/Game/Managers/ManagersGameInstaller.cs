/*
 * Binds ManagersService together with the classes that give it data and react to hires.
 * ManagerMultipliersService takes ManagersService in its constructor, so it depends on the first
 * binding.
 */
using Brantol.Kes.Modules.Managers;

namespace Brantol.Kes.Game.Managers;

/// <summary>Binds the managers and their ports.</summary>
public sealed class ManagersGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ManagersService>();
        Container.Bind<IManagerStaticModelsService>().To<ManagerStaticModelsService>();
        Container.Bind<IManagerEventDataService>().To<ManagerEventDataService>();
        Container.Bind<IManagerMultipliersService>().To<ManagerMultipliersService>();
        Container.Bind<IManagerEventsListener>().To<ManagerEventsListener>();
    }
}
