/*
 * Ends in the same call that starts the following, so the lock outlives the action and stays with
 * the camera service.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Modules.Camera;

/// <summary>Makes the camera follow an object.</summary>
public sealed class LockCameraOnElement : CameraAction
{
    public Var<Node?> SceneObject = new();

    protected override void OnEnter()
    {
        CameraService.LockOnElement(SceneObject);
        Finish();
    }
}
