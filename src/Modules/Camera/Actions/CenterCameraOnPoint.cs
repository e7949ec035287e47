/*
 * Passes the point to the centring routine of the base class, so the action ends only when the
 * camera's move completes.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Modules.Camera;

/// <summary>Moves the camera to a point.</summary>
public sealed class CenterCameraOnPoint : CameraAction
{
    public Var<Vector3> FocusPoint = new();
    public Var<float> Duration = new();

    protected override void OnEnter() => CenterAndFinish(FocusPoint, Duration);
}
