using Brantol.Kes.Game.Events.Primary;

namespace Brantol.Kes.Game.Events;

/// <summary>Binds the bridge from gameplay to the tutorial.</summary>
public sealed class GameplayEventsInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IGameplayEventsListener>().To<GameplayEventsListener>();
}
