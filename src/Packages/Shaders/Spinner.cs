namespace Brantol.Core.Shaders;

/// <summary>Turns its node about its own axes, to show a material from all sides.</summary>
public sealed class Spinner : Component
{
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees a second.</summary>
    public required float RotationSpeed { get; init; }

    protected override void OnUpdate() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Maths.Euler(Axis * RotationSpeed * Frame.Delta));
}
