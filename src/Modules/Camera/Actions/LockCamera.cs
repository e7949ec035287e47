namespace Brantol.Kes.Modules.Camera;

/// <summary>Stops the player from panning.</summary>
public sealed class LockCamera : CameraAction
{
    protected override void OnEnter()
    {
        CameraService.Lock();
        Finish();
    }
}
