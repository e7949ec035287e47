using System.Runtime.InteropServices;

namespace Brantol.Engine.Rendering;

/// <summary>
/// Puts a model together from simple shapes. Solids stand on the point they are given (their <c>foot</c>) and darken towards
/// it, a model's front is +Z, and angles are in degrees. A colour with alpha below 1 makes glass.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Face> _faces = [];
    private readonly List<Corner> _corners = [];
    private readonly Stack<Pen> _saved = [];
    private Pen _pen = new(Matrix4x4.Identity, Finish.Lit, default, IsIndoors: false, Darkening: 0.2f);
    private int _firstUnshadedCorner;

    /// <summary>Remembers the placement and the finish until the matching <see cref="Pop"/>.</summary>
    public MeshBuilder Push()
    {
        _saved.Push(_pen);
        return this;
    }

    public MeshBuilder Pop() => With(_saved.Pop());

    /// <summary>Draws a part at a place of its own; whatever the part sets ends with it.</summary>
    public MeshBuilder At(Vector3 position, float yaw, Action<MeshBuilder> part)
    {
        part(Push().Move(position).Turn(yaw));
        return Pop();
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> part) => At(position, 0, part);

    /// <summary>Draws a part several times, each one step further; the part is told its index.</summary>
    public MeshBuilder Row(int count, Vector3 first, Vector3 step, Action<MeshBuilder, int> part)
    {
        for (var i = 0; i < count; i++)
        {
            part(Push().Move(first + step * i), i);
            Pop();
        }

        return this;
    }

    /// <summary>Draws a part, and then its mirror image on the other side of x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> part)
    {
        part(Push());
        part(Pop().Push().Scale(new Vector3(-1, 1, 1)));
        return Pop();
    }

    public MeshBuilder Move(Vector3 offset) => Apply(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    /// <summary>About Y: 90 turns the front to +X.</summary>
    public MeshBuilder Turn(float degrees) => Apply(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>About X: 90 tips the top to +Z.</summary>
    public MeshBuilder Tilt(float degrees) => Apply(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>About Z: 90 tips the top to -X.</summary>
    public MeshBuilder Roll(float degrees) => Apply(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public MeshBuilder Scale(float factor) => Scale(new Vector3(factor));

    public MeshBuilder Scale(Vector3 factors) => Apply(Matrix4x4.CreateScale(factors));

    public MeshBuilder Lit() => With(_pen with { Finish = Finish.Lit });

    public MeshBuilder Glowing() => With(_pen with { Finish = Finish.Glowing });

    public MeshBuilder GlowingAtNight(Color glow) => With(_pen with { Finish = Finish.GlowingAtNight, Glow = glow });

    /// <summary>What is indoors stays warm and bright at night.</summary>
    public MeshBuilder Indoors(bool isIndoors = true) => With(_pen with { IsIndoors = isIndoors });

    /// <summary>How much darker a solid is at its foot than at its top; a fifth to begin with.</summary>
    public MeshBuilder Darkening(float share) => With(_pen with { Darkening = share });

    /// <summary>Copies a finished model in, with its own colours and finishes.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        foreach (var face in mesh.Faces)
        {
            var first = _corners.Count;
            foreach (var corner in mesh.Corners.Slice(face.FirstCorner, face.CornerCount))
                _corners.Add(corner with { Position = Vector3.Transform(corner.Position, _pen.Placement) });
            CloseFace(face with { FirstCorner = first, IsIndoors = face.IsIndoors || _pen.IsIndoors });
        }

        return EndFlat();
    }

    public Mesh Build() => _saved.Count == 0
        ? new Mesh([.. _faces], [.. _corners])
        : throw new InvalidOperationException("A Push has no matching Pop.");

    private MeshBuilder Apply(Matrix4x4 step) => With(_pen with { Placement = step * _pen.Placement });

    private MeshBuilder With(Pen pen)
    {
        _pen = pen;
        return this;
    }

    private void AddFace(Color color, params ReadOnlySpan<Vector3> points)
    {
        var first = _corners.Count;
        for (var i = 0; i < points.Length; i++)
        {
            // A tip or a pole gives the same point twice.
            if (Vector3.DistanceSquared(points[i], points[(i + 1) % points.Length]) > 1e-10f)
                _corners.Add(new Corner(Vector3.Transform(points[i], _pen.Placement), 1));
        }

        var glow = _pen.Finish == Finish.Glowing ? color : _pen.Glow;
        CloseFace(new Face(first, _corners.Count - first, default, color, _pen.Finish, glow, _pen.IsIndoors));
    }

    private void CloseFace(Face face)
    {
        var corners = CollectionsMarshal.AsSpan(_corners)[face.FirstCorner..];
        if (_pen.Placement.GetDeterminant() < 0) corners.Reverse();

        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1].Position - corners[0].Position, corners[i].Position - corners[0].Position);

        if (area.LengthSquared() > 1e-16f) _faces.Add(face with { Normal = Vector3.Normalize(area) });
        else _corners.RemoveRange(face.FirstCorner, corners.Length);
    }

    private MeshBuilder EndFlat()
    {
        _firstUnshadedCorner = _corners.Count;
        return this;
    }

    private MeshBuilder EndSolid()
    {
        var corners = CollectionsMarshal.AsSpan(_corners)[_firstUnshadedCorner..];
        var extent = Extent.Empty;
        foreach (var corner in corners) extent = extent.Including(corner.Position);

        var height = MathF.Max(extent.Size.Y, 1e-4f);
        foreach (ref var corner in corners)
            corner = corner with { Shade = 1 - _pen.Darkening * (extent.Max.Y - corner.Position.Y) / height };
        return EndFlat();
    }

    private readonly record struct Pen(Matrix4x4 Placement, Finish Finish, Color Glow, bool IsIndoors, float Darkening);
}
