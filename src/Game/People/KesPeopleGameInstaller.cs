/*
 * Ties the interfaces that the people modules ask for to the game's classes, so that a request for
 * IPeopleModelFactory is met by KesPeopleModelFactory, and then runs the parts installer on the
 * same container.
 */
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Secondary;
using Brantol.People.Secondary;

namespace Brantol.Kes.Game.People;

/// <summary>Binds the game's side of the people modules.</summary>
public sealed class KesPeopleGameInstaller(Node poolContainer) : Installer
{
    public override void InstallBindings()
    {
        // The node is passed as an argument because no binding here supplies it.
        Container.Bind<IPeopleViewsPoolService>().To<KesPeopleViewsPoolService>().WithArguments(poolContainer);
        Container.Bind<IPeopleModelFactory>().To<KesPeopleModelFactory>();
        Container.Bind<IPeopleControllerFactory>().To<KesPeopleControllerFactory>();
        Container.Bind<IPeopleStaticModelsService>().To<KesPeopleStaticModelsService>();
        Container.Bind<IPeopleVisualBlueprintsService>().To<KesPeopleVisualBlueprintsService>();
        Container.Bind<IKesPeopleScheduleEventsListener>().To<KesPeopleScheduleEventsListener>();
        Container.Install(new KesPeoplePartsInstaller());
    }
}
