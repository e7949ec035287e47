/*
 * Registers EnergyService under its own type, not under an interface.
 */
namespace Brantol.Kes.Modules.Resources;

/// <summary>Binds the energy service.</summary>
public sealed class ResourcesModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<EnergyService>();
}
