/*
 * Walks the current renderers on each call to Collect and builds commands for those that Place
 * finds in the main camera's view. Place projects a node's position and scales a shared layout
 * square to it; Collect then fills in sprite, colour or glyphs, with Set laying out the text. The
 * lists and the glyph array are reused by the next call, so a result must be consumed before
 * Collect runs again.
 */
using System.Runtime.InteropServices;
using Brantol.Engine.UI;

namespace Brantol.Desktop.UI;

/// <summary>
/// Turns the flat things that stand in the world (rings, sprites, texts) into draw commands for the main camera.
/// </summary>
internal sealed class WorldOverlay(ITextMetrics metrics)
{
    // Each is laid out in a square of this side, and then scaled to its size on the screen.
    private const float Side = 100;
    /// <summary>
    /// CanvasScale rounds up to a third of an octave: for a scale of 0.6, log2 is -0.74, times 3 is
    /// -2.2, rounded up to -2, which gives 2^(-2/3) or about 0.63.
    /// </summary>
    private const float ScaleStepsPerOctave = 3;

    private static readonly Rect Square = new(new Vector2(-Side / 2), new Vector2(Side));
    private static readonly PanelSprite Disc = new(PanelSprite.Round);
    private static readonly PanelSprite Ring = Disc with { Fill = Color.Clear, Outline = 13 };
    private static readonly Color TextShadow = Color.Black.WithAlpha(0.55f);

    private readonly List<DrawCommand> _commands = [];
    private readonly List<DrawCommand> _texts = [];
    private Glyph[] _glyphs = new Glyph[256];
    private int _glyphCount;

    public ReadOnlySpan<DrawCommand> Collect()
    {
        _commands.Clear();
        _texts.Clear();
        _glyphCount = 0;
        if (SceneCamera.Main is not { } camera) return [];

        foreach (var renderer in Roster<Renderer>.Current.Members)
        {
            switch (renderer)
            {
                case ProgressRing ring when Place(camera, ring, ring.Size) is { } placed:
                    _commands.Add(placed with { Sprite = Disc, Color = ring.Background });
                    placed = placed with { Rect = Square.Expanded(-5), FillMethod = FillMethod.Clockwise };
                    _commands.Add(placed with { Sprite = Ring, Color = ring.Color, FillAmount = ring.Fill });
                    break;
                case SpriteRenderer { Sprite: not null } icon when Place(camera, icon, icon.Size) is { } placed:
                    _commands.Add(placed with { Sprite = icon.Sprite, Color = icon.Color, PreserveAspect = true });
                    break;
                case WorldText text when Place(camera, text, text.Size) is { } placed:
                    _texts.Add(placed with { Text = Set(text.Text), Color = text.Color, TextShadow = TextShadow });
                    break;
            }
        }

        // Texts go last, so they follow every ring and sprite whatever the order of the roster.
        _commands.AddRange(_texts);
        return CollectionsMarshal.AsSpan(_commands);
    }

    private static DrawCommand? Place(SceneCamera camera, Renderer renderer, float size)
    {
        var node = renderer.Node;
        var point = camera.WorldToScreen(node.Position);
        // World height over visible height at that depth, in pixels: size 2 at node scale 1, on a
        // 1080 pixel high screen with a half height of 5, gives 2 * 1080 / 10 = 216.
        var pixels = size * node.WorldMatrix.Y.Length() * Screen.Size.Y / (2 * camera.HalfSizeAt(point.Z).Y);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // The margin grows with the size because a centre can lie off the screen while its square,
        // or a text wider than that, still reaches in.
        var isInView = point.Z > 0 && screen.Expanded(4 * pixels).Contains(point.AsVector2());
        if (!isInView || pixels < 1 || !camera.Sees(node.Layer)) return null;

        // Baked in steps, so that a zoom does not bake them anew in every frame.
        var scale = pixels / Side;
        return new DrawCommand
        {
            ToScreen = Matrix3x2.CreateScale(scale) with { Translation = point.AsVector2() },
            CanvasScale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * ScaleStepsPerOctave) / ScaleStepsPerOctave),
            Rect = Square,
            Clip = screen,
            FillAmount = 1,
        };
    }

    private ReadOnlyMemory<Glyph> Set(string text)
    {
        // Earlier texts of this frame keep the old array.
        if (_glyphCount + text.Length > _glyphs.Length)
            (_glyphs, _glyphCount) = (new Glyph[2 * (_glyphs.Length + text.Length)], 0);

        var width = 0f;
        foreach (var character in text) width += metrics.Advance(character, bold: true) * Side;

        // Centres the line in the square: a width of 60 starts at 20 and ends at 80, while a width
        // of 160 starts at -30 and overhangs both sides equally.
        var pen = new Vector2(Side - width, -Side * (1 + Glyph.CapHeight)) / 2;
        foreach (var character in text)
        {
            _glyphs[_glyphCount++] = new Glyph(character, Side, IsBold: true, null, null) { Origin = pen };
            pen.X += metrics.Advance(character, bold: true) * Side;
        }

        return _glyphs.AsMemory(_glyphCount - text.Length, text.Length);
    }
}
