namespace Brantol.Engine.Rendering;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 foot, Vector3 size, Color color, Color? top = null) =>
        TaperedBox(foot, size, new Vector2(size.X, size.Z), color, top);

    /// <summary>A box whose top has another width and depth than its foot: a cabin, a roof, a pyramid.</summary>
    public MeshBuilder TaperedBox(Vector3 foot, Vector3 size, Vector2 topSize, Color color, Color? top = null) =>
        Loft(color, top, Rectangle(foot, size.X, size.Z), Rectangle(Above(foot, size.Y), topSize.X, topSize.Y));

    /// <summary>A box with its upright and upper edges cut off.</summary>
    public MeshBuilder BevelledBox(Vector3 foot, Vector3 size, float bevel, Color color, Color? top = null)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.Y, MathF.Min(size.X, size.Z) / 2));
        return Loft(color, top,
            Octagon(foot, size.X, size.Z, bevel),
            Octagon(Above(foot, size.Y - bevel), size.X, size.Z, bevel),
            Octagon(Above(foot, size.Y), size.X - 2 * bevel, size.Z - 2 * bevel, 0));
    }

    /// <summary>Skins rectangles with cut corners, each given as width, height and depth. It is open underneath.</summary>
    public MeshBuilder Tiers(Vector3 foot, float cutShare, Color color, params Vector3[] tiers)
    {
        var loops = Array.ConvertAll(
            tiers, tier => Octagon(Above(foot, tier.Y), tier.X, tier.Z, cutShare * MathF.Min(tier.X, tier.Z)));
        for (var i = 1; i < loops.Length; i++) AddBand(color, loops[i - 1], loops[i]);
        AddFace(color, loops[^1]);
        return EndSolid();
    }

    /// <summary>A ramp that rises from its front edge to its full height at the back.</summary>
    public MeshBuilder Wedge(Vector3 foot, Vector3 size, Color color) =>
        Loft(color, null, Rectangle(foot, size.X, size.Z), Rectangle(foot + new Vector3(0, size.Y, -size.Z / 2), size.X, 0));

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, Color color, int sides = 10, Color? top = null) =>
        Loft(color, top, Circle(foot, radius, sides), Circle(Above(foot, height), radius, sides));

    /// <summary>A cone; with a top radius, a pot or a lampshade.</summary>
    public MeshBuilder Cone(Vector3 foot, float radius, float height, Color color, float topRadius = 0, int sides = 8) =>
        Loft(color, null, Circle(foot, radius, sides), Circle(Above(foot, height), topRadius, sides));

    /// <summary>A cylinder between any two points: a leg, a boom, a wheel.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6)
    {
        var along = to - from;
        var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        var lean = float.RadiansToDegrees(MathF.Atan2(float.Hypot(along.X, along.Z), along.Y));
        return Push().Move(from).Turn(yaw).Tilt(lean).Cylinder(Vector3.Zero, radius, along.Length(), color, sides).Pop();
    }

    public MeshBuilder Ball(Vector3 center, float radius, Color color, int sides = 8) =>
        Ball(center, new Vector3(radius), color, sides);

    public MeshBuilder Ball(Vector3 center, Vector3 radii, Color color, int sides = 8) =>
        Globe(center, radii, color, sides, bands: sides / 2 + 1, fromLatitude: -MathF.PI / 2);

    /// <summary>The upper half of a ball.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, Color color, int sides = 8) =>
        Globe(foot, radii, color, sides, bands: sides / 4 + 1, fromLatitude: 0);

    /// <summary>Spins a profile of (radius, height) points, listed from the foot up: a vase, a trophy, a tower.</summary>
    public MeshBuilder Lathe(Vector3 foot, Vector2[] profile, Color color, int sides = 10) =>
        Loft(color, null, [.. profile.Select(point => Circle(Above(foot, point.Y), point.X, sides))]);

    /// <summary>Raises an outline of (x, z) points, which may be concave and may run either way round.</summary>
    public MeshBuilder Extrude(Vector3 foot, Vector2[] outline, float height, Color color, Color? top = null)
    {
        var lower = Outlines.FacingUp(outline).Select(point => foot + new Vector3(point.X, 0, point.Y)).ToArray();
        var upper = lower.Select(point => Above(point, height)).ToArray();
        AddBand(color, lower, upper);
        foreach (var (a, b, c) in Outlines.Triangulate(lower))
        {
            AddFace(top ?? color, upper[a], upper[b], upper[c]);
            AddFace(color, lower[c], lower[b], lower[a]);
        }

        return EndSolid();
    }

    /// <summary>Thickens an upright outline of (x, y) points to both sides of its origin: a star, an arch.</summary>
    public MeshBuilder Cutout(Vector3 origin, Vector2[] outline, float depth, Color color) => Push().Move(origin).Tilt(-90)
        .Extrude(new Vector3(0, -depth / 2, 0), outline, depth, color).Pop();

    private MeshBuilder Globe(Vector3 center, Vector3 radii, Color color, int sides, int bands, float fromLatitude)
    {
        var profile = new Vector2[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(fromLatitude, MathF.PI / 2, (float)i / bands));
            profile[i] = new Vector2(cos, sin);
        }

        return Push().Move(center).Scale(radii).Lathe(Vector3.Zero, profile, color, sides).Pop();
    }

    // Skins a pile of convex loops with the same number of points, and closes both ends.
    private MeshBuilder Loft(Color color, Color? top, params ReadOnlySpan<Vector3[]> loops)
    {
        AddFace(color, [.. Enumerable.Reverse(loops[0])]);
        for (var i = 1; i < loops.Length; i++) AddBand(color, loops[i - 1], loops[i]);
        AddFace(top ?? color, loops[^1]);
        return EndSolid();
    }

    private void AddBand(Color color, Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            AddFace(color, lower[i], lower[next], upper[next], upper[i]);
        }
    }

    private static Vector3 Above(Vector3 point, float height) => point + Vector3.UnitY * height;

    private static Vector3 Around(Vector3 center, float radius, float radians) =>
        center + new Vector3(MathF.Sin(radians), 0, MathF.Cos(radians)) * radius;

    // Half a step round, so that a flat side faces the front.
    private static Vector3[] Circle(Vector3 center, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Around(center, radius, (i + 0.5f) * MathF.Tau / sides))];

    private static Vector3[] Rectangle(Vector3 center, float width, float depth)
    {
        var (x, z) = (Vector3.UnitX * width / 2, Vector3.UnitZ * depth / 2);
        return [center - x + z, center + x + z, center + x - z, center - x - z];
    }

    private static Vector3[] Octagon(Vector3 center, float width, float depth, float cut)
    {
        var (wide, deep) = (Rectangle(center, width, depth - 2 * cut), Rectangle(center, width - 2 * cut, depth));
        return [wide[0], deep[0], deep[1], wide[1], wide[2], deep[2], deep[3], wide[3]];
    }
}
