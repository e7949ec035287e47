using Brantol.Core.Game.Base.Model.Statistics;

namespace Brantol.Frameworks.Statistics;

/// <summary>Binds the server's statistics. Their warehouse is the game's to bind.</summary>
public sealed class DIStatisticsSystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<StatisticsSystem>();
        Container.BindFactory<Statistic.Factory>();
    }
}
