/*
 * Makes SceneFinderService the answer wherever an ISceneFinder is asked for.
 */
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.City;

/// <summary>Binds the scene finder.</summary>
public sealed class SceneFinderInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ISceneFinder>().To<SceneFinderService>();
}
