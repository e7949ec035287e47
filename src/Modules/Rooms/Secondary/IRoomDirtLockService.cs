namespace Brantol.Kes.Modules.Rooms.Secondary;

/// <summary>Lets the game keep rooms from getting dirty with use.</summary>
public interface IRoomDirtLockService
{
    bool CanDirtRoom();
}
