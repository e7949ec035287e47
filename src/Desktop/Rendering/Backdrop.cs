using Raylib_cs;

namespace Brantol.Desktop.Rendering;

/// <summary>
/// The scenery's colour and depth, kept from one frame to the next. While the camera rests, a software rasteriser copies it
/// much faster than it draws the triangles again.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private const int ColorSlot = 5, DepthSlot = 6;

    private readonly ShaderProgram _program = new("Backdrop");
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private uint _framebuffer;
    private uint _color;
    private uint _depth;
    private Subject _shown;

    public bool Shows(in Subject subject) => _shown == subject;

    /// <summary>Takes whatever is drawn until the framebuffer is next changed.</summary>
    public void Record(in Subject subject)
    {
        if (subject.Size != _shown.Size) Allocate((int)subject.Size.X, (int)subject.Size.Y);
        _shown = subject;
        Rlgl.EnableFramebuffer(_framebuffer);
    }

    public void Draw()
    {
        _program.Use();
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

    /// <summary>Everything that the picture depends on.</summary>
    internal readonly record struct Subject(
        Vector2 Size, Matrix4x4 ViewProjection, Daylight Light, Color Background,
        string[] OnlyLayers, string[] HiddenLayers, int Scenery);
}
