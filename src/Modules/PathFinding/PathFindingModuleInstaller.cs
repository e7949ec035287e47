/*
 * Maps the path-finding interface to its class, so that users depend on the interface alone.
 */
namespace Brantol.Kes.Modules.PathFinding;

/// <summary>Binds the path-finding system.</summary>
public sealed class PathFindingModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IPathFindingSystem>().To<PathFindingSystem>();
}
