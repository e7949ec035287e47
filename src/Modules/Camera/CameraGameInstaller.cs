using Brantol.CameraBounds;

namespace Brantol.Kes.Modules.Camera;

/// <summary>Binds the camera service over the scene's world camera.</summary>
public sealed class CameraGameInstaller : Installer
{
    public required CameraBounds3d WorldCamera { get; init; }
    public required CameraBounds3dZoom WorldCameraZoom { get; init; }

    public override void InstallBindings() =>
        Container.Bind<ICameraService>().To<CameraService>().WithArguments(WorldCamera, WorldCameraZoom);
}
