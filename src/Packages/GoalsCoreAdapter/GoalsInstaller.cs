/*
 * Wires the goal services by interface for constructor injection. The settings feed both the
 * bypass and the dimension service. RemoteService takes the dimension service, so DimensionService
 * gets the remote one as an argument of SetupDimensions, which keeps the two from needing each
 * other in order to be built.
 */
using Brantol.Core.Goals.Secondary;
using Brantol.Core.Goals.Secondary.Calls;
using Brantol.Goals;
using Brantol.Goals.Primary;
using Brantol.Goals.Secondary;

namespace Brantol.Core.Goals.Primary;

/// <summary>Binds the goal system over the preferences and the server. A game without goal settings has no experiments.</summary>
public sealed class GoalsInstaller : Installer
{
    public override void InstallBindings()
    {
        // The fallback has experiments switched off and an empty list, so goals are still sent,
        // just without a dimension.
        Container.Bind<IGoalsSettings>().ToInstance(Catalog.Find<GoalsSettings>(GoalsSettings.FILE_NAME) ?? new GoalsSettings());
        Container.BindFactory<CallReach.Factory>().Eager();
        Container.BindFactory<CallSetupDimension.Factory>().Eager();
        Container.Bind<ILocalPersistentDataService>().To<LocalPersistentDataService>();
        Container.Bind<IDimensionBypassService>().To<DummyDimensionBypassService>();
        Container.Bind<IDimensionService>().To<DimensionService>();
        Container.Bind<IRemoteService>().To<RemoteService>();
        Container.Bind<IGoalsSystem>().To<GoalSystem>();
    }
}
