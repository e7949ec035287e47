/*
 * Turns the renderers that the main camera sees into flat draw commands. Each kind of renderer
 * asks Place for a square on the screen, skips drawing when that is null, and otherwise adds its
 * own picture and colour before the command joins the list. A billboard is laid out in its own
 * space, centred on zero, and ToScreen scales and moves it to pixels.
 */
using Brantol.Engine.UI;

namespace Brantol.Engine.Rendering;

/// <summary>Hands the world's sprites, rings and texts to the UI's draw list, where they lie under every canvas.</summary>
internal sealed class Billboards
{
    /// <summary>The side of a billboard in its own space.</summary>
    public const float Side = 100;

    // Pictures are prepared at a few sizes only, or zooming would fill the atlas.
    private const float SizesPerDoubling = 4;
    /// <summary>
    /// Smaller squares are skipped; larger ones are still drawn at full size, but their pictures
    /// are prepared for 512 pixels at most.
    /// </summary>
    private const float SmallestPixels = 2, LargestPixels = 512;

    private static readonly PanelSprite Disc = new(PanelSprite.Round);

    /// <summary>
    /// Reused for each emitter in turn, so its contents hold only until the next GetParticles call.
    /// </summary>
    private readonly Particle[] _particles = new Particle[128];

    public void Draw(DrawList list)
    {
        if (SceneCamera.Main is not { } camera) return;

        var renderers = Roster<Renderer>.Current.Members;
        foreach (var renderer in renderers)
        {
            if (renderer is SpriteRenderer { Sprite: not null } sprite) Draw(list, camera, sprite);
            else if (renderer is ProgressRing ring) Draw(list, camera, ring);
            else if (renderer is ParticleEmitter { Sprite: not null } emitter) Draw(list, camera, emitter);
        }

        // A second pass puts texts after every sprite, ring and particle in the list.
        foreach (var renderer in renderers)
        {
            if (renderer is WorldText { Text.Length: > 0 } text && Place(camera, text, default, text.Size) is { } placed)
                list.Add(placed with { Text = text.Glyphs, Color = text.Color * placed.Color, TextShadow = text.Shadow });
        }
    }

    private static void Draw(DrawList list, SceneCamera camera, SpriteRenderer sprite)
    {
        if (Place(camera, sprite, default, sprite.Size) is { } placed)
            list.Add(placed with { Sprite = sprite.Sprite, Color = sprite.Color * placed.Color });
    }

    private static void Draw(DrawList list, SceneCamera camera, ProgressRing ring)
    {
        if (Place(camera, ring, default, ring.Size) is not { } placed) return;

        var plate = placed with { Sprite = Disc, Color = ring.Background * placed.Color };
        list.Add(plate);
        if (ring.Fill == 0) return;

        // The wedge lies on the background disc, and a smaller background disc then covers its
        // middle, so only a band of it shows. The order of the three commands matters.
        list.Add(plate with
        {
            Rect = plate.Rect.Expanded(-0.08f * Side),
            Color = ring.Color * placed.Color,
            FillMethod = FillMethod.Clockwise,
            FillAmount = ring.Fill,
        });
        list.Add(plate with { Rect = plate.Rect.Expanded(-0.2f * Side) });
    }

    private void Draw(DrawList list, SceneCamera camera, ParticleEmitter emitter)
    {
        foreach (var particle in _particles.AsSpan(0, emitter.GetParticles(_particles)))
        {
            if (Place(camera, emitter, particle.Position, particle.Size) is not { } placed) continue;

            // For a turn about Z alone, twice the arctangent of Z over W is the angle: equal
            // values give 90 degrees. The rotation comes first in the product, so the particle
            // turns about its own centre.
            var rolled = Matrix3x2.CreateRotation(2 * MathF.Atan2(particle.Rotation.Z, particle.Rotation.W)) * placed.ToScreen;
            list.Add(placed with { Sprite = emitter.Sprite, Color = particle.Color * placed.Color, ToScreen = rolled });
        }
    }

    /// <summary>A square of that size in the world, around a point of the renderer's node; null when it cannot be seen.</summary>
    private static DrawCommand? Place(SceneCamera camera, Renderer renderer, Vector3 localPoint, float size)
    {
        var center = camera.WorldToScreen(renderer.Node.ToWorld(localPoint));
        if (center.Z < camera.Near || !camera.Sees(renderer.Node.Layer)) return null;

        var screen = new Rect(Vector2.Zero, Screen.Size);
        var scale = renderer.Node.WorldMatrix.Y.AsVector3().Length();
        // World height over visible height at that depth, times the screen's pixels: a size of 1
        // where the half height is 5 gives 72 pixels on a 720-pixel screen.
        var pixels = size * scale * screen.Height / (2 * camera.HalfSizeAt(center.Z).Y);

        // The margin is wide enough for a line of text.
        if (pixels < SmallestPixels || !screen.Expanded(8 * pixels).Contains(center.AsVector2())) return null;

        // Rounds the size up to the next quarter of a doubling: 100 pixels gives step 27, a
        // picture for about 108 pixels and a CanvasScale of 1.08. ToScreen keeps the exact size,
        // so zooming stays smooth.
        var sizeStep = MathF.Ceiling(MathF.Log2(MathF.Min(pixels, LargestPixels)) * SizesPerDoubling);
        return new DrawCommand
        {
            ToScreen = Matrix3x2.CreateScale(pixels / Side) * Matrix3x2.CreateTranslation(center.AsVector2()),
            CanvasScale = float.Exp2(sizeStep / SizesPerDoubling) / Side,
            Rect = new Rect(new Vector2(-Side / 2), new Vector2(Side)),
            Clip = screen,
            Color = renderer.Material.Tint,
            PreserveAspect = true,
            FillAmount = 1,
        };
    }
}
