using Raylib_cs;

namespace Brantol.Desktop.Rendering;

/// <summary>The scenery's depth as the sun sees it. Only the patch in which something came or went is drawn again.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int Size = 2048;
    private const int TextureSlot = 7;
    private const float Depth = 500;
    private const float LowestCaster = 0.2f;

    // The covered area grows in steps, so that a new prop at the edge seldom costs a whole redraw.
    private const float AreaStep = 4;

    private static readonly Matrix4x4 SunView = Matrix4x4.CreateLookTo(Vector3.Zero, -Daylight.ToSun, -Vector3.UnitZ);

    private readonly ShaderProgram _program = new("Depth");
    private readonly Batch _batch = new();
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _texture = Rlgl.LoadTextureDepth(Size, Size, false);
    private readonly Dictionary<object, (Placed Placed, Extent Area)> _casters = [];
    private Extent _covered = Extent.Empty;
    private Extent _stale = new(Vector3.Zero, Vector3.Zero);
    private Matrix4x4 _projection;

    public ShadowMap()
    {
        Rlgl.TextureParameters(_texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(_texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(_texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(_texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.EnableTexture(_texture);

        // The sun's depth spans 2 × Depth; in 16 bits a step is far finer than the nudge that keeps a face from shading itself.
        Gl.StoreDepth16(Size);
        Gl.CompareDepthOnSampling();
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(_framebuffer, _texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public void Add(object owner, in Placed placed)
    {
        // Lawns and roads cast nothing, and must not stretch the map over the whole town.
        var area = Extent.Empty;
        foreach (var face in placed.Mesh.Faces)
        {
            var extent = Extent.Empty;
            foreach (var corner in placed.Mesh.Corners.Slice(face.FirstCorner, face.CornerCount))
                extent = extent.Including(Vector3.Transform(corner.Position, placed.Matrix));
            if (extent.Max.Y > LowestCaster) area = area.Including(extent.Transformed(SunView));
        }

        if (area.IsEmpty) return;

        _casters.Add(owner, (placed, area));
        _stale = _stale.Including(area);
    }

    public void Remove(object owner)
    {
        if (_casters.Remove(owner, out var caster)) _stale = _stale.Including(caster.Area);
    }

    public void Refresh()
    {
        if (_stale.IsEmpty) return;

        Fit();
        _batch.Clear();
        var margin = _covered.Size * 3 / Size;
        var patch = new Extent(_stale.Min - margin, _stale.Max + margin);
        foreach (var (placed, area) in _casters.Values)
        {
            if (area.Max.X >= patch.Min.X && area.Min.X <= patch.Max.X && area.Max.Y >= patch.Min.Y && area.Min.Y <= patch.Max.Y)
                _batch.Add(placed, Pass.Opaque, Daylight.ToSun);
        }

        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.EnableScissorTest();
        ScissorStalePatch(rim: 0);
        Gl.ClearDepth();

        // The rim stays clear, so that whatever lies beyond the map is lit.
        ScissorStalePatch(rim: 1);
        _program.Use();
        _program.Set("sunProjection", _projection);
        _batch.Draw();
        Rlgl.DisableScissorTest();
        Rlgl.DisableFramebuffer();
        _stale = Extent.Empty;
    }

    public void Apply(ShaderProgram program, bool castsShadows)
    {
        // A projection of zeros with the depth in front of everything finds every point lit.
        program.Set("sunProjection", castsShadows ? _projection : default(Matrix4x4) with { M43 = -1 });
        program.Set("shadowTexel", MathF.Max(_covered.Size.X, _covered.Size.Y) / Size);
        program.SetTexture("shadowMap", _texture, TextureSlot);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_framebuffer);
        _batch.Dispose();
        _program.Dispose();
    }

    private void ScissorStalePatch(int rim)
    {
        var (low, high) = (new Vector3(rim), new Vector3(Size - rim));
        var from = Vector3.Clamp((_stale.Min - _covered.Min) / _covered.Size * Size - Vector3.One, low, high);
        var to = Vector3.Clamp((_stale.Max - _covered.Min) / _covered.Size * Size + new Vector3(2), low, high);
        Rlgl.Scissor((int)from.X, (int)from.Y, (int)to.X - (int)from.X, (int)to.Y - (int)from.Y);
    }

    private void Fit()
    {
        var all = _casters.Count == 0 ? default : Extent.Empty;
        foreach (var (_, area) in _casters.Values) all = all.Including(area);

        var min = (Vector3.Round(all.Min / AreaStep) - Vector3.One) * AreaStep;
        var max = (Vector3.Round(all.Max / AreaStep) + Vector3.One) * AreaStep;
        var covered = new Extent(min with { Z = -Depth }, max with { Z = Depth });
        if (covered == _covered) return;

        _stale = _covered = covered;
        _projection = SunView * Matrix4x4.CreateOrthographicOffCenter(min.X, max.X, min.Y, max.Y, -Depth, Depth);
    }
}
