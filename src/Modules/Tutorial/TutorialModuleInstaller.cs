/*
 * Makes the container answer requests for ITutorialService with TutorialService, which in turn
 * needs tutorial settings, controllers and progress.
 */
using Brantol.Kes.Modules.Tutorial.Primary;

namespace Brantol.Kes.Modules.Tutorial;

/// <summary>Binds the tutorial service.</summary>
public sealed class TutorialModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ITutorialService>().To<TutorialService>();
}
