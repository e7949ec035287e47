/*
 * Draws each camera in two passes from batches that are refilled for it: opaque faces with
 * blending off, then translucent ones over them. DrawPictures and the public Draw both run between
 * Begin and End, which switch Rlgl from 2D to 3D state and back, and both end in the private Draw.
 * The window's camera takes the opaque faces of merged models from the scenery, or from a backdrop
 * recorded from it when drawing in software. The picture cameras gather those models one by one,
 * so they do not depend on the scenery being refreshed.
 */
using Raylib_cs;

namespace Brantol.Desktop.Rendering;

/// <summary>Draws the 3D world: the main camera into the window, and the others into their pictures.</summary>
internal sealed class WorldPainter : IDisposable
{
    private const float Noon = 0.5f;

    // Above rugs and road markings.
    private const float BlobLift = 0.06f;

    private readonly ShaderProgram _program = new("World");
    private readonly ShadowMap _shadows = new();
    private readonly Batch _opaque = new();
    private readonly Batch _translucent = new();
    /// <summary>
    /// Scratch space for one emitter at a time, overwritten by the next; only as many as
    /// GetParticles returns are valid.
    /// </summary>
    private readonly Particle[] _particles = new Particle[512];
    private readonly Scenery _scenery;
    private readonly Backdrop? _backdrop;
    /// <summary>
    /// The main camera's lens in the frame before. It starts as all zeros, so the first frame
    /// counts as unsteady.
    /// </summary>
    private Matrix4x4 _lastLens;

    public WorldPainter(bool isSoftware)
    {
        _scenery = new Scenery(_shadows);

        // A graphics card does not need one, and would lose its multisampling by it.
        _backdrop = isSoftware ? new Backdrop() : null;
    }

    /// <summary>Draws the cameras that have a picture.</summary>
    public void DrawPictures()
    {
        Begin();
        PictureTextures.Current.Sweep();
        foreach (var camera in Roster<SceneCamera>.Current.Members)
        {
            if (camera.Target is not { } picture) continue;

            // Bound before Draw, which sets the viewport and clears whatever framebuffer is
            // current.
            Rlgl.EnableFramebuffer(PictureTextures.Current.For(picture).Id);
            Draw(camera, Daylight.At(Noon), picture.Width, picture.Height);
        }

        Rlgl.DisableFramebuffer();
        End();
    }

    /// <summary>Draws the main camera into the window.</summary>
    public void Draw(int width, int height)
    {
        Begin();
        // Before drawing, since the main camera's pass asks the scenery what it holds, whether it
        // is empty and which version it is.
        _scenery.Refresh(Roster<Renderer>.Current.Members);
        _shadows.Refresh();
        Rlgl.Viewport(0, 0, width, height);
        var light = Daylight.At(ShaderGlobals.GetFloat(ShaderGlobals.CyclePosition, Noon));
        if (SceneCamera.Main is { } main) Draw(main, light, width, height);
        else Clear(SceneCamera.DefaultBackground);

        End();
        // After End, because the tint is a flat 2D rectangle that must not be depth tested.
        if (SceneCamera.Main?.Filter is { } filter) Multiply(filter.Tint);
    }

    public void Dispose()
    {
        _backdrop?.Dispose();
        _scenery.Dispose();
        _translucent.Dispose();
        _opaque.Dispose();
        _shadows.Dispose();
        _program.Dispose();
    }

    private static void Begin()
    {
        // Quads still waiting in Raylib's batch have to be drawn under the state they were added
        // with.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    private static void End()
    {
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void Draw(SceneCamera camera, Daylight light, int width, int height)
    {
        var isMain = camera.Target is null;
        // The light on level ground: its normal points straight up, so the sun counts by the
        // height of its direction. Sky 0.3 and sun 1 at a height of 0.5 give 0.8, and the
        // background dims with the day like the ground.
        var onGround = light.Outdoors.Sky + light.Outdoors.Sun * Daylight.ToSun.Y;
        var background = camera.Background * new Color(onGround.X, onGround.Y, onGround.Z);
        _program.Use();
        SetLight(light);
        _shadows.Apply(_program, castsShadows: isMain);
        Rlgl.DisableColorBlend();

        // Comes before the viewport, the matrix and the clear below, because recording changes the
        // framebuffer and the viewProjection uniform.
        var backdrop = isMain ? RefreshBackdrop(camera, new Vector2(width, height), light, background) : null;
        // The gathered models must use the backdrop's own projection, or they would shift against
        // the recorded scenery.
        var viewProjection = backdrop?.ViewProjection ?? camera.ViewProjection;
        var view = new View(camera, viewProjection);
        Gather(view, skipScenery: isMain);

        Rlgl.Viewport(0, 0, width, height);
        _program.Set("viewProjection", viewProjection);
        Clear(background);
        _opaque.Draw();
        if (backdrop is not null) backdrop.Draw();
        else if (isMain) _scenery.Draw(view);

        _program.Use();
        Rlgl.EnableColorBlend();
        // Translucent faces are still hidden by what is nearer, but do not hide one another. The
        // mask must come back on afterwards, as clearing the depth buffer obeys it too.
        Rlgl.DisableDepthMask();
        _translucent.Draw();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Null when one would not last into the next frame, as while the camera zooms.</summary>
    private Backdrop? RefreshBackdrop(SceneCamera camera, Vector2 size, Daylight light, Color background)
    {
        // Moving an orthographic camera changes only the translation, so without it the matrix
        // stays equal while panning and differs after a turn or a zoom.
        var lens = camera.ViewProjection with { Translation = Vector3.Zero };
        var isSteady = camera.IsOrthographic && lens == _lastLens;
        // Stored before the early return, so that the frame after a zoom ends can already count as
        // steady.
        _lastLens = lens;
        if (_backdrop is null || !isSteady || _scenery.IsEmpty) return null;

        var subject = new Backdrop.Subject(
            size, lens, light, background, camera.OnlyLayers, camera.HiddenLayers, _scenery.Version);
        // Clearing ignores the viewport but obeys the scissor, which keeps Clear in the loop from
        // wiping the parts that are kept.
        Rlgl.EnableScissorTest();
        foreach (var part in _backdrop.Follow(subject, camera.ViewProjection.Translation))
        {
            var projection = _backdrop.Record(part);
            _program.Set("viewProjection", projection);
            Clear(background);
            _scenery.Draw(new View(camera, projection));
        }

        Rlgl.DisableScissorTest();
        // Back to the window, which is right only because cameras with a picture do not come here.
        Rlgl.DisableFramebuffer();
        return _backdrop;
    }

    private void Gather(in View view, bool skipScenery)
    {
        _opaque.Clear();
        _translucent.Clear();
        foreach (var renderer in Roster<Renderer>.Current.Members)
        {
            if (!view.Shows(renderer.Node.Layer)) continue;

            if (renderer is MeshRenderer model) Gather(view, model, isMerged: skipScenery && _scenery.Holds(model));
            else if (renderer is ParticleEmitter { Sprite: null } emitter) Gather(view, emitter);
        }
    }

    private void Gather(in View view, MeshRenderer renderer, bool isMerged)
    {
        var placed = Placed.Of(renderer);
        if (renderer.BlobShadow != Vector2.Zero) GatherBlob(view, placed.Matrix, renderer.BlobShadow);
        // The scenery stands in for a merged model's opaque faces only; its blob and translucent
        // faces are still gathered here.
        if (!isMerged || placed.HasTranslucentFaces) Gather(view, placed, isMerged);
    }

    private void Gather(in View view, ParticleEmitter emitter)
    {
        foreach (var particle in _particles.AsSpan(0, emitter.GetParticles(_particles)))
        {
            // Scale, then turn, then move within the emitter's space; the node's matrix then
            // carries the particle into the world.
            var matrix = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromQuaternion(particle.Rotation);
            matrix.Translation = particle.Position;
            var tint = particle.Color.ToVector4() * emitter.Material.Tint.ToVector4();
            var placed = new Placed(emitter.Mesh, matrix * emitter.Node.WorldMatrix, emitter.Material, tint, Layer: null);
            Gather(view, placed, isMerged: false);
        }
    }

    private void Gather(in View view, in Placed placed, bool isMerged)
    {
        if (!view.Shows(placed.Extent)) return;

        // A model can go into both batches. One with a tint alpha below 1 stays out of the opaque
        // batch.
        if (!isMerged && placed.Tint.W >= 1) _opaque.Add(placed, Pass.Opaque, view.ToEye);
        if (placed.HasTranslucentFaces) _translucent.Add(placed, Pass.Translucent, view.ToEye);
    }

    private void GatherBlob(in View view, in Matrix4x4 matrix, Vector2 radii)
    {
        var center = matrix.Translation + Vector3.UnitY * BlobLift;
        // Radii of 3 and 4 reach 5 each way, whichever way the model faces.
        var reach = new Vector3(radii.Length());
        if (!view.Shows(new Extent(center - reach, center + reach))) return;

        // Flattened, so that the blob lies level under a tilted model.
        var (across, along) = (matrix.X.AsVector3() with { Y = 0 }, matrix.Z.AsVector3() with { Y = 0 });
        _translucent.AddBlob(center, across * radii.X, along * radii.Y);
    }

    private void SetLight(Daylight light)
    {
        _program.Set("toSun", Daylight.ToSun);
        _program.Set("lamps", light.Lamps);
        _program.Set("sunOutdoors", light.Outdoors.Sun);
        _program.Set("skyOutdoors", light.Outdoors.Sky);
        _program.Set("groundOutdoors", light.Outdoors.Ground);
        _program.Set("sunIndoors", light.Indoors.Sun);
        _program.Set("skyIndoors", light.Indoors.Sky);
        _program.Set("groundIndoors", light.Indoors.Ground);
    }

    private static void Multiply(Color tint)
    {
        // The tint's alpha is ignored: white changes nothing, and 0.5 halves what is in the
        // window.
        var bytes = Vertex.Pack(new Vector4(tint.R, tint.G, tint.B, 1));
        Rlgl.SetBlendMode(BlendMode.Multiplied);
        var color = new Raylib_cs.Color((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16));
        Raylib.DrawRectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), color);
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static void Clear(Color color)
    {
        // Premultiplied to suit the blend mode: white at half alpha clears to 0.5 in all four
        // channels.
        var bytes = Vertex.Pack(color.ToVector4() * new Vector4(new Vector3(color.A), 1));
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.ClearScreenBuffers();
    }
}
