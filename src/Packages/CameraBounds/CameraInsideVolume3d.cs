namespace Brantol.CameraBounds;

/// <summary>A map camera whose own position, and not what it sees, is kept between four planes.</summary>
public sealed class CameraInsideVolume3d : CameraBounds3d
{
    private Plane[] _volumePlanes = [];

    /// <summary>Takes the left, right, down and up planes, with their normals outward.</summary>
    public void SetVolumePlanes(Plane[] planes) => _volumePlanes = planes;

    public void SetVolumePlanesFromTransforms(IReadOnlyList<Node> transforms) => SetVolumePlanes(
    [
        Through(transforms[0], -transforms[0].Right),
        Through(transforms[1], transforms[1].Right),
        Through(transforms[2], -transforms[2].Forward),
        Through(transforms[3], transforms[3].Forward),
    ]);

    public override eSide RefreshBounds() =>
        _volumePlanes is [] ? eSide.None : SidesCrossed(_volumePlanes, CameraPosition, CameraPosition);

    private static Plane Through(Node node, Vector3 normal) => new(normal, -Vector3.Dot(normal, node.Position));
}
