namespace Brantol.Kes.Modules.Camera;

/// <summary>Gives the camera back to the player.</summary>
public sealed class UnlockCameraFromSceneElement : CameraAction
{
    protected override void OnEnter()
    {
        CameraService.Unlock();
        Finish();
    }
}
