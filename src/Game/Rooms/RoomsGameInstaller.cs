/*
 * Binds the dirt lock to KesRoomDirtLockService, so that class answers whoever asks for the
 * interface.
 */
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.Rooms.Secondary;

namespace Brantol.Kes.Game.Rooms;

/// <summary>Binds the game's say over dirt.</summary>
public sealed class RoomsGameInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IRoomDirtLockService>().To<KesRoomDirtLockService>();
}
