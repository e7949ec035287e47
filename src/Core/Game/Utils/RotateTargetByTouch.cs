using Brantol.Engine.Input;
using Brantol.Engine.UI;

namespace Brantol.Utils;

/// <summary>Turns a node about its own up axis, one degree for each pixel dragged sideways over this element.</summary>
public sealed class RotateTargetByTouch : Component, IDragHandler
{
    public required Node Target { get; init; }

    public void OnDrag(PointerEvent pointer) =>
        Target.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(-Pointer.Delta.X));
}
