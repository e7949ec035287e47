/*
 * Takes the object's position once, on entry, so later movement is not followed; a missing or
 * destroyed object ends the action at once.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Modules.Camera;

/// <summary>Moves the camera to an object.</summary>
public sealed class CenterCameraOnElement : CameraAction
{
    public Var<Node?> SceneObject = new();
    public Var<float> Duration = new();

    protected override void OnEnter()
    {
        if (SceneObject.Value is { IsDestroyed: false } target) CenterAndFinish(target.Position, Duration);
        else Finish();
    }
}
