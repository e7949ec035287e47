/*
 * Binds ISelectService to SelectService, so callers depend on the interface alone.
 */
namespace Brantol.Kes.Modules.Select;

/// <summary>Binds the selection service.</summary>
public sealed class SelectModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ISelectService>().To<SelectService>();
}
