/*
 * Maps the interfaces for stat templates and for global stat bonuses to the classes that answer
 * them.
 */
using Brantol.Kes.Modules.Stats;

namespace Brantol.Kes.Game.Stats;

/// <summary>Binds the employees' stats.</summary>
public sealed class StatsGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IStatStaticModelsService>().To<StatStaticModelsService>();
        Container.Bind<IGlobalStatsService>().To<GlobalStatsService>();
    }
}
