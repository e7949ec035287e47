/*
 * Registers the service under its interface, so that users can depend on ICardsService alone.
 */
namespace Brantol.Kes.Modules.Cards;

/// <summary>Binds the cards service.</summary>
public sealed class CardsModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ICardsService>().To<CardsService>();
}
