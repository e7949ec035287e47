/*
 * Binds the two travel interfaces to this namespace's classes, so that whoever asks the container
 * for one gets these.
 */
using Brantol.Kes.Modules.Travel;

namespace Brantol.Kes.Game.Travel;

/// <summary>Binds the game's side of travelling.</summary>
public sealed class TravelGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ITravelSceneChangerService>().To<TravelSceneChangerService>();
        Container.Bind<ITravelEventsListener>().To<TravelEventsListener>();
    }
}
