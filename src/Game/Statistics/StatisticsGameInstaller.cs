/*
 * Ties each statistics interface to the class that serves it, so that code asking for the store,
 * its listener, its persistence or the name generator gets the game's own version. The factory for
 * single statistics is registered separately, as it makes objects on demand.
 */
using Brantol.Core.Game.Base.Model.Statistics;
using Brantol.Kes.Modules.Statistics;
using Brantol.Statistics;
using Brantol.Statistics.Primary;
using Brantol.Statistics.Secundary;

namespace Brantol.Kes.Game.Statistics;

/// <summary>Binds the statistics store and its ports.</summary>
public sealed class StatisticsGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IStatisticsSystem>().To<StatisticsSystem>();
        Container.Bind<IGameplayStatisticsService>().To<GameplayStatisticsService>();
        Container.Bind<IStatisticsEventsListener>().To<StatisticsEventsListener>();
        Container.Bind<IStatisticsPersistentDataService>().To<StatisticsPersistentDataService>();
        Container.Bind<IStatisticNameGeneratorService>().To<StatisticNameGeneratorService>();
        Container.BindFactory<Statistic.Factory>();
    }
}
