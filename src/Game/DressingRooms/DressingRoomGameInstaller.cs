using Brantol.Kes.Modules.DressingRoom.Alerts;

namespace Brantol.Kes.Game.DressingRooms;

/// <summary>Binds the dressing rooms' bubbles and the game's say over them.</summary>
public sealed class DressingRoomGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<DressingRoomAlertSubController.Factory>();
        Container.Bind<IDressingRoomAlertLockService>().To<KesDressingRoomLockService>();
    }
}
