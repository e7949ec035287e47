namespace Brantol.CameraBounds;

/// <summary>A map camera whose own position, and not what it sees, is kept between four planes.</summary>
public sealed class CameraInsideVolume3d : CameraBounds3d
{
    private static readonly eSide[] PlaneSides = [eSide.Left, eSide.Right, eSide.Down, eSide.Up];

    private Plane[] _volumePlanes = [];

    /// <summary>Takes the left, right, down and up planes, with their normals outward.</summary>
    public void SetVolumePlanes(Plane[] planes) => _volumePlanes = planes;

    /// <summary>Takes the planes through up to four objects; fewer leave the later sides open.</summary>
    public void SetVolumePlanesFromTransforms(IReadOnlyList<Node> transforms)
    {
        var planes = new Plane[Math.Min(transforms.Count, PlaneSides.Length)];
        for (var i = 0; i < planes.Length; i++)
        {
            var node = transforms[i];
            planes[i] = Through(node, i switch { 0 => -node.Right, 1 => node.Right, 2 => -node.Forward, _ => node.Forward });
        }

        SetVolumePlanes(planes);
    }

    // A side without its plane is never crossed, so fewer than four planes bound only the first sides.
    public override eSide RefreshBounds()
    {
        var crossed = eSide.None;
        for (var i = 0; i < Math.Min(_volumePlanes.Length, PlaneSides.Length); i++)
        {
            if (Plane.DotCoordinate(_volumePlanes[i], CameraPosition) > 0) crossed |= PlaneSides[i];
        }

        return crossed;
    }

    private static Plane Through(Node node, Vector3 normal)
    {
        normal = normal.Normalized();
        return new Plane(normal, -Vector3.Dot(normal, node.Position));
    }
}
