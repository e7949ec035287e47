/*
 * Checks the geometry, finish and shading that MeshBuilder puts into a Mesh. Solids are looked up
 * by name, built off the origin together with a mirror image, and judged by the signed volume that
 * Volume sums over their faces. The other tests build small meshes and read their faces, corners
 * and extent directly. No host is needed, since a builder and its mesh stand alone.
 */
using Brantol.Engine.Rendering;

namespace Brantol.Tests.Engine;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// An L of area 3, 2 by 1 at the foot and 1 by 1 above it, so an extrusion by 2 holds 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Attributes accept only constants, so the theory passes a name and finds the build step here.
    /// A name without an entry fails with a KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Func<MeshBuilder, MeshBuilder>> Solids = new()
    {
        ["box"] = mesh => mesh.Box(default, new(1, 2, 3), Paint),
        ["bevelled box"] = mesh => mesh.BevelledBox(default, new(2), 0.1f, Paint),
        ["pyramid"] = mesh => mesh.TaperedBox(default, new(2, 3, 2), default, Paint),
        ["wedge"] = mesh => mesh.Wedge(default, new(1, 2, 3), Paint),
        ["cylinder"] = mesh => mesh.Cylinder(default, 1, 2, Paint, sides: 4),
        ["cone"] = mesh => mesh.Cone(default, 1, 3, Paint, sides: 4),
        ["rod"] = mesh => mesh.Rod(default, new(3, -4, 0), 1, Paint, sides: 4),
        ["ball"] = mesh => mesh.Ball(default, 1, Paint, sides: 64),
        ["dome"] = mesh => mesh.Dome(default, new(1), Paint, sides: 64),
        ["concave"] = mesh => mesh.Extrude(default, Ell, 2, Paint),
        ["concave, reversed"] = mesh => mesh.Extrude(default, [.. Enumerable.Reverse(Ell)], 2, Paint),
        ["cutout"] = mesh => mesh.Cutout(default, Ell, 1, Paint),
    };

    /// <summary>
    /// Four sides in a circle of radius 1 make a square of area 2. The cylinder thus holds 2 * 2 =
    /// 4, the cone 2 * 3 / 3 = 2, and the rod, whose length is 5, holds 2 * 5 = 10.
    /// </summary>
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 7.92)]
    [InlineData("pyramid", 4)]
    [InlineData("wedge", 3)]
    [InlineData("cylinder", 4)]
    [InlineData("cone", 2)]
    [InlineData("rod", 10)]
    [InlineData("ball", 4.18)]
    [InlineData("dome", 2.09)]
    [InlineData("concave", 6)]
    [InlineData("concave, reversed", 6)]
    [InlineData("cutout", 3)]
    public void SolidsAreClosedAndFaceOutwardAlsoInAMirror(string solid, float volume)
    {
        // Off the origin, a missing or inverted face changes the sum.
        var mesh = new MeshBuilder().Mirrored(side => Solids[solid](side.Move(5, 3, 2).Turn(20))).Build();

        // The mesh holds the part and its image, hence the halving. If mirroring left the winding
        // unflipped, the image would count as negative and cancel the part.
        Assert.Equal(volume, Volume(mesh) / 2, 0.02f);
    }

    [Fact]
    public void PlacementsNestAndEndWithTheirPart()
    {
        // The turn of 90 carries the inner offset of 2 from Z onto X, which puts the panel at x
        // 12, facing along X. The floor comes after the nested part, so it must be back at the
        // origin, lit and outdoors.
        var mesh = new MeshBuilder()
            .At(new(10, 0, 0), 90, outer => outer.Glowing().Indoors()
                .At(new(0, 0, 2), inner => inner.Panel(default, 2, 2, Paint)))
            .Floor(default, 2, 2, Paint)
            .Build();

        var (panel, floor) = (mesh.Faces[0], mesh.Faces[1]);
        Assert.Equal(12, mesh.Extent.Max.X, 3);
        Assert.Equal(1, panel.Normal.X, 3);
        Assert.Equal((Finish.Glowing, true), (panel.Finish, panel.IsIndoors));
        Assert.Equal((Finish.Lit, false, Vector3.UnitY), (floor.Finish, floor.IsIndoors, floor.Normal));
        Assert.Throws<InvalidOperationException>(() => new MeshBuilder().Push().Build());
    }

    [Fact]
    public void EachSolidDarkensByAFifthTowardsItsOwnFoot()
    {
        // Shade counts from each solid's own foot: the second box starts again at 0.8 at height 3,
        // while the flat floor at 2 keeps full shade.
        var mesh = new MeshBuilder()
            .Box(default, new(1), Paint).Floor(new(0, 2, 0), 1, 1, Paint).Box(new(0, 3, 0), new(1), Paint).Build();

        var shades = mesh.Corners.ToArray().Select(corner => (corner.Position.Y, corner.Shade)).Distinct().Order();
        Assert.Equal([(0, 0.8f), (1, 1), (2, 1), (3, 0.8f), (4, 1)], shades);
    }

    [Fact]
    public void LetteringIsCentredReadsFromTheFrontAndRefusesUnknownLetters()
    {
        var mesh = new MeshBuilder().Lettering(default, "l", 5, Paint).Build();

        Assert.Equal(new Extent(new(-2, -2.5f, 0), new(2, 2.5f, 0)), mesh.Extent);
        Assert.All(mesh.Faces.ToArray(), face => Assert.Equal(Vector3.UnitZ, face.Normal));
        // The letter has its upright on the left and its foot at the bottom. Mirrored or upside
        // down, it would put a corner in the upper right quarter.
        Assert.DoesNotContain(mesh.Corners.ToArray(), corner => corner.Position is { X: > 0, Y: > 0 });
        Assert.Throws<ArgumentException>(() => new MeshBuilder().Lettering(default, "~", 1, Paint));
    }

    /// <summary>
    /// Splits each face into a fan of triangles from its first corner and adds the signed volume of
    /// the tetrahedron each makes with the origin. For a closed mesh with outward winding the parts
    /// outside the solid cancel; a face of four corners gives two triangles. Faces must be flat.
    /// </summary>
    private static float Volume(Mesh mesh)
    {
        var volume = 0f;
        foreach (var face in mesh.Faces)
        {
            var corners = mesh.Corners.Slice(face.FirstCorner, face.CornerCount);
            for (var i = 2; i < corners.Length; i++)
                volume += Vector3.Dot(corners[0].Position, Vector3.Cross(corners[i - 1].Position, corners[i].Position)) / 6;
        }

        return volume;
    }
}
