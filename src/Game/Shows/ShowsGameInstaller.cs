/*
 * Registers what the shows need with the container, so that constructors and injected fields can
 * ask for it. Model and controller factories are bound beside the interfaces whose implementations
 * use them, and the sub-controllers have factories of their own. A new dependency of a show class
 * must be bound here or by another installer, or resolving that class fails.
 */
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;

namespace Brantol.Kes.Game.Shows;

/// <summary>Binds the shows, their parts and the game's side of their ports.</summary>
public sealed class ShowsGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ShowsSystem>();
        Container.Bind<ForeignShowsService>();
        Container.BindFactory<ShowModel.Factory>();
        Container.BindFactory<ShowController.Factory>();
        // ShowControllerFactory takes this factory and the plain one in its constructor, so both
        // must stay bound even in a city that has no telethon.
        Container.BindFactory<TelethonShowController.Factory>();
        Container.Bind<IShowControllerFactory>().To<ShowControllerFactory>();
        Container.Bind<IShowModelFactory>().To<ShowModelFactory>();
        Container.Bind<IShowEventsListener>().To<ShowEventsListener>();
        Container.Bind<ShowsCreator>();
        Container.BindFactory<ShowRoomSubController.Factory>();
        Container.BindFactory<ShowSpectatorsSubController.Factory>();
        Container.BindFactory<ShowContestantsSubController.Factory>();
        Container.Bind<IShowExtrasSpawnService>().To<ShowExtrasSpawnService>();
        Container.BindFactory<ShowEmployeesSubController.Factory>();
        Container.BindFactory<ShowRecordingTapeSubController.Factory>();
        Container.BindFactory<ShowReportersSubController.Factory>();
        Container.BindFactory<ShowAlertSubController.Factory>();
        Container.Bind<IShowAlertLockService>().To<KesShowAlertLockService>();
        Container.Bind<IShowIncomeService>().To<ShowIncomeService>();
        Container.Bind<IShowsSystemPersistentService>().To<ShowsSystemPersistentService>();
    }
}
