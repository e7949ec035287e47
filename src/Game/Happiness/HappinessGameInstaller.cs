/*
 * Supplies HappinessCalculatorService with its balance figures and the city's dirt threshold. Both
 * bindings are limited to that class, so another class that wants either interface needs a binding
 * of its own.
 */
using Brantol.Kes.Modules.Happiness;
using Brantol.Kes.Modules.Happiness.Secondary;

namespace Brantol.Kes.Game.Happiness;

/// <summary>Binds what the happiness calculator reads from the game.</summary>
public sealed class HappinessGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IHappinessBalanceStaticModelProvider>().To<HappinessBalanceStaticModelProvider>()
            .Transient().OnlyFor<HappinessCalculatorService>();
        Container.Bind<IHappinessExternalDataProvider>().To<HappinessExternalDataProvider>()
            .Transient().OnlyFor<HappinessCalculatorService>();
    }
}
