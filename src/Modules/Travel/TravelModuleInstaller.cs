/*
 * Makes the container answer requests for ITravelService with TravelService.
 */
namespace Brantol.Kes.Modules.Travel;

/// <summary>Binds the travel service.</summary>
public sealed class TravelModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ITravelService>().To<TravelService>();
}
