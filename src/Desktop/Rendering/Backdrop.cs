using Raylib_cs;

namespace Brantol.Desktop.Rendering;

/// <summary>
/// The scenery's colour and depth as an orthographic camera sees them, kept from one frame to the next: a software rasteriser
/// copies them much faster than it draws the triangles again. The picture is a little larger than the window and wraps round
/// at its edges, so that a pan draws only the strip that is coming into view.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private const int ColorSlot = 5, DepthSlot = 6;
    private const int StripWidth = 64;

    // How far the camera may go along its line of sight before the depths are measured anew.
    private const float DepthSlack = 20;

    private readonly ShaderProgram _program = new("Backdrop");
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private readonly List<Rect> _missing = [];
    private uint _framebuffer;
    private uint _color;
    private uint _depth;
    private float _depthOffset;
    private Subject _shown;

    // In pixels of the endless plane on which the camera slides: what the window shows, what is held, and the first texel.
    private Rect _window;
    private Rect _held;
    private Vector2 _seam;

    /// <summary>The camera's, moved to whole pixels. Whatever is drawn among the scenery must use it.</summary>
    public Matrix4x4 ViewProjection => ProjectionOf(_window);

    /// <summary>Moves with the camera, and gives the parts that must be recorded before the picture is drawn.</summary>
    public List<Rect> Follow(in Subject subject, Vector3 translation)
    {
        _window = new Rect(Vector2.Round((-translation.AsVector4().AsVector2() - Vector2.One) * subject.Size / 2), subject.Size);
        var size = (Vector2.Round(subject.Size / StripWidth, MidpointRounding.ToPositiveInfinity) + Vector2.One) * StripWidth;
        var wanted = new Rect(Floor(_window.Min / StripWidth) * StripWidth, size);
        var depthPerUnit = new Vector3(subject.Lens.M13, subject.Lens.M23, subject.Lens.M33).Length();

        _missing.Clear();
        if (subject != _shown || !wanted.Overlaps(_held) || MathF.Abs(translation.Z - _depthOffset) > DepthSlack * depthPerUnit)
        {
            if (size != _held.Size) Allocate((int)size.X, (int)size.Y);
            (_shown, _depthOffset, _seam) = (subject, translation.Z, wanted.Min);
            _missing.Add(wanted);
        }
        else
        {
            var kept = wanted.Intersection(_held);
            Miss(wanted.Min, new Vector2(kept.Min.X, wanted.Max.Y));
            Miss(new Vector2(kept.Max.X, wanted.Min.Y), wanted.Max);
            Miss(new Vector2(kept.Min.X, wanted.Min.Y), new Vector2(kept.Max.X, kept.Min.Y));
            Miss(new Vector2(kept.Min.X, kept.Max.Y), new Vector2(kept.Max.X, wanted.Max.Y));
        }

        _held = wanted;
        return _missing;
    }

    /// <summary>Takes what is drawn next, with the projection that it returns, as a part of the picture.</summary>
    public Matrix4x4 Record(Rect part)
    {
        var corner = TexelOf(part.Min);
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport((int)corner.X, (int)corner.Y, (int)part.Width, (int)part.Height);
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)part.Width, (int)part.Height);
        return ProjectionOf(part);
    }

    public void Draw()
    {
        _program.Use();
        _program.Set("firstTexel", TexelOf(_window.Min));
        _program.Set("size", _held.Size);
        _program.SetTexture("colors", _color, ColorSlot);
        _program.SetTexture("depths", _depth, DepthSlot);
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Free();
        Rlgl.UnloadVertexArray(_noVertices);
        _program.Dispose();
    }

    private static Vector2 Floor(Vector2 value) => Vector2.Round(value, MidpointRounding.ToNegativeInfinity);

    private Vector2 TexelOf(Vector2 point) => point - _seam - Floor((point - _seam) / _held.Size) * _held.Size;

    private Matrix4x4 ProjectionOf(Rect part)
    {
        var projection = _shown.Lens * Matrix4x4.CreateScale(new Vector3(_shown.Size / part.Size, 1));
        projection.Translation = new Vector3(-2 * part.Min / part.Size - Vector2.One, _depthOffset);
        return projection;
    }

    // Cut where it runs over the texture's edges.
    private void Miss(Vector2 min, Vector2 max)
    {
        if (min.X >= max.X || min.Y >= max.Y) return;

        var cut = Vector2.Min(max, min + _held.Size - TexelOf(min));
        _missing.Add(Rect.Between(min, cut));
        Miss(new Vector2(cut.X, min.Y), max);
        Miss(new Vector2(min.X, cut.Y), new Vector2(cut.X, max.Y));
    }

    private unsafe void Allocate(int width, int height)
    {
        Free();
        _framebuffer = Rlgl.LoadFramebuffer();
        _color = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        _depth = Rlgl.LoadTextureDepth(width, height, false);
        Rlgl.FramebufferAttach(
            _framebuffer, _color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(_framebuffer, _depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    private void Free()
    {
        if (_framebuffer == 0) return;

        // The depth texture goes with its framebuffer.
        Rlgl.UnloadTexture(_color);
        Rlgl.UnloadFramebuffer(_framebuffer);
    }

    /// <summary>Everything that the picture depends on. The lens is the view and projection without their translation.</summary>
    internal readonly record struct Subject(
        Vector2 Size, Matrix4x4 Lens, Daylight Light, Color Background, string[] OnlyLayers, string[] HiddenLayers, int Scenery);
}
