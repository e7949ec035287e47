/*
 * Registers the analytics controllers under their own types, so that the container can pass them
 * to constructors and fill the injected fields through which they reach one another.
 */
namespace Brantol.Kes.Game.Analytics;

/// <summary>Binds the game's own analytics.</summary>
public sealed class KesAnalyticsGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<KesAnalyticsController>();
        Container.Bind<KesFirebaseAnalyticsProvider>();
        Container.Bind<EventAnalyticsController>();
        Container.Bind<GemsAnalyticsController>();
        Container.Bind<CityAnalyticsController>();
        Container.Bind<QuestsAnalyticsController>();
    }
}
