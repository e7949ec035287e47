/*
 * Maps the card interfaces to the game's classes and replaces the server call that launches a
 * spin.
 */
using Brantol.Core.Server.Calls;
using Brantol.Kes.Modules.Cards;

namespace Brantol.Kes.Game.Cards;

/// <summary>Binds the cards' ports, and makes every spin draw from the player's arena.</summary>
public sealed class CardsGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ICardModelFactory>().To<CardModelFactory>();
        Container.BindAll<CardPacksOpenerService>();
        Container.Bind<ICardsDataService>().To<CardsDataService>();
        Container.Bind<ICurrentArenaProvider>().To<CurrentArenaProvider>();
        Container.Bind<CallArenaSpinLaunch>().Transient();
        // Eager, so that the replacement does not wait for someone to ask for this object by type.
        Container.Bind<CallFactoryOverwrite<CallSpinLaunch, CallArenaSpinLaunch>>().Eager();
    }
}
