/*
 * Connects the show store's interfaces to the classes that supply its offers, describe its shows
 * and react to its events, and registers the factory for its alerts.
 */
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.ShowStore.Secondary;

namespace Brantol.Kes.Game.ShowStore;

/// <summary>Binds the game's side of the show store.</summary>
public sealed class ShowStoreGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IShowStoreStaticDataProvider>().To<ShowStoreStaticDataProvider>();
        Container.Bind<IShowStoreDataProvider>().To<ShowStoreDataProvider>();
        Container.Bind<IShowStoreEventsListener>().To<ShowStoreEventsListener>();
        Container.BindFactory<ShowStoreAlertSubController.Factory>();
    }
}
