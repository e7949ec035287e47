/*
 * Maps the calculator's interface to its implementation, so that users of the container need to
 * know only the interface.
 */
using Brantol.Kes.Modules.Happiness.Primary;

namespace Brantol.Kes.Modules.Happiness;

/// <summary>Binds the happiness calculator.</summary>
public sealed class HappinessModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IHappinessCalculatorService>().To<HappinessCalculatorService>();
}
