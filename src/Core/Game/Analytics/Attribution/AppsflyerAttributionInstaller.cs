/*
 * Binds one ready attribution system, supplied by the caller, so that the container need not
 * construct it.
 */
namespace Brantol.Analytics;

/// <summary>Binds the attribution system.</summary>
public sealed class AppsflyerAttributionInstaller : Installer
{
    public required AppsflyerAttributionSystem AttributionSystem { get; init; }

    public override void InstallBindings() => Container.Bind<AppsflyerAttributionSystem>().ToInstance(AttributionSystem);
}
