namespace Brantol.Kes.Game.Offline;

/// <summary>Binds the offline simulation.</summary>
public sealed class OfflineGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<OfflineService>();
        Container.Bind<LegacyOfflineResultCalculator>();
        Container.Bind<NewOfflineResultCalculator>();
        Container.Bind<OfflineTimeCalculator>();
        Container.Bind<OfflineShowsSimulator>();
        Container.Bind<OfflineZonesSimulator>();
        Container.Bind<IOfflineCityPersistentModelProvider>().To<OfflineCityPersistentModelProvider>();
    }
}
