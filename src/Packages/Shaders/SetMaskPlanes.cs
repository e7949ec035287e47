/*
 * Publishes four planes as global shader vectors, once, when the component starts. Each plane
 * passes through one helper that writes its position and turns its Euler angles into a normal. The
 * names are global, so of two such components the one that starts later overwrites the other's
 * planes.
 */
using Brantol.Engine.Rendering;

namespace Brantol.Core.Shaders;

/// <summary>Hands four masking planes to the shaders, each as a position and the Euler angles that tilt it from level.</summary>
public sealed class SetMaskPlanes : Component
{
    public Vector3 Plane1Position { get; init; }
    public Vector3 Plane1Rotation { get; init; }
    public Vector3 Plane2Position { get; init; }
    public Vector3 Plane2Rotation { get; init; }
    public Vector3 Plane3Position { get; init; }
    public Vector3 Plane3Rotation { get; init; }
    public Vector3 Plane4Position { get; init; }
    public Vector3 Plane4Rotation { get; init; }

    protected override void OnStart()
    {
        Publish("_Plane1Position", Plane1Position, "_Plane1Normal", Plane1Rotation);
        Publish("_Plane2Position", Plane2Position, "_Plane2Normal", Plane2Rotation);
        Publish("_Plane3Position", Plane3Position, "_Plane3Normal", Plane3Rotation);
        Publish("_Plane4Position", Plane4Position, "_Plane4Normal", Plane4Rotation);
    }

    private static void Publish(string positionName, Vector3 position, string normalName, Vector3 rotation)
    {
        ShaderGlobals.SetVector(positionName, new Vector4(position, 0));
        // Turns the up axis by the rotation: zero angles leave the normal at (0, 1, 0).
        ShaderGlobals.SetVector(normalName, new Vector4(Vector3.Transform(Vector3.UnitY, Maths.Euler(rotation)), 0));
    }
}
