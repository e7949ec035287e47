/*
 * Collect fetches the frame's commands and drops those under a full cover; Draw then paints them
 * in order, over the world's overlay if the world shows. Each command is turned into a box in
 * baked pixels and a Brush, and ends as quads that sample the atlas or a camera's picture. Glyphs,
 * icons and panels are baked into the atlas on first use. Draw sets the density and forgets the
 * last clip before any painting, as both hold for one frame only.
 */
using Brantol.Desktop.Rendering;
using Brantol.Engine.UI;
using Raylib_cs;

namespace Brantol.Desktop.UI;

/// <summary>Paints the UI's draw list from one atlas, so that a batch ends only at a clip or a camera's picture.</summary>
internal sealed class UiPainter : IDisposable
{
    private const float TextShadowDrop = 0.07f;

    // The drawing of a repeating pattern is bounded even when its tiles are asked to be tiny.
    private const float MinTileSize = 8;

    /// <summary>
    /// Paints commands that have no sprite, so that plain boxes share the panels' path and the
    /// atlas texture.
    /// </summary>
    private static readonly PanelSprite Plain = new(0);

    private readonly DrawList _list = new();
    private readonly Typeface _typeface = new();
    private readonly SpriteArt _sprites = new();
    private readonly WorldOverlay _overlay;
    private Atlas _atlas = new(2048);
    /// <summary>
    /// The clip last handed to the scissor, in screen units; null makes the first command of a
    /// frame set it.
    /// </summary>
    private Rect? _clip;
    /// <summary>
    /// Window pixels to a screen unit: a window 2160 high over a screen of 1080 units gives 2.
    /// </summary>
    private float _density;

    public UiPainter() => _overlay = new WorldOverlay(_typeface);

    /// <summary>What there is to paint, leaving out all that lies under a loading screen or the like.</summary>
    public ReadOnlySpan<DrawCommand> Collect(out bool hidesWorld)
    {
        // Set before collecting, so that text measured meanwhile uses the same font that is
        // painted.
        Ui.TextMetrics = _typeface;
        var commands = _list.Collect();
        var cover = commands.Length - 1;
        while (cover >= 0 && !CoversScreen(commands[cover])) cover--;
        hidesWorld = cover >= 0;
        // With the last cover at index 6, painting starts at 6; with none the index is -1 and all
        // commands are kept.
        return commands[Math.Max(0, cover)..];
    }

    /// <summary>Paints over what the window holds, whose size in real pixels is given.</summary>
    public void Draw(ReadOnlySpan<DrawCommand> commands, bool hidesWorld, int width, int height)
    {
        // The larger atlas starts empty and is kept even if the window shrinks again.
        if (height > 1440 && _atlas.Side < 4096)
        {
            _atlas.Dispose();
            _atlas = new Atlas(4096);
        }

        (_density, _clip) = (height / Screen.Size.Y, null);
        // Waiting quads would otherwise be drawn with the matrices set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, width, height);
        // One unit is one pixel and y runs up from the bottom left, as it does for the scissor.
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, width, 0, height, -1, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        // Sweeps and mirrored elements can wind their quads either way.
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.EnableScissorTest();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        foreach (ref readonly var command in hidesWorld ? [] : _overlay.Collect()) Paint(command);
        foreach (ref readonly var command in commands) Paint(command);

        Rlgl.SetTexture(0);
        // Changing the blend mode draws the waiting quads, so the scissor has to stay on until
        // here.
        Raylib.EndBlendMode();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _sprites.Dispose();
        _typeface.Dispose();
    }

    private static bool CoversScreen(in DrawCommand command)
    {
        // Anything that could let something show through disqualifies a command: text, a sprite,
        // alpha below 1, a partial fill, and below that a turn or a translucent gradient.
        if (command is not { Text: null, Sprite: null, Color.A: >= 1, FillAmount: >= 1 }) return false;
        if (command.ToScreen is not { M12: 0, M21: 0 } || command.Gradient is { From.A: < 1 } or { To.A: < 1 }) return false;

        var covered = Snapped(command.Rect.Transformed(command.ToScreen).Intersection(command.Clip));
        return covered.Min == Vector2.Zero && covered.Size == Screen.Size;
    }

    private static Color Faded(Color color, float share) => color.WithAlpha(color.A * share);

    /// <summary>
    /// Rounds the edges rather than the size, so that boxes sharing an edge still meet.
    /// </summary>
    private static Rect Snapped(Rect box) => Rect.Between(Round(box.Min), Round(box.Max));

    /// <summary>
    /// Halves go up, not to even: a box from 0.5 to 1.5 becomes 1 to 2, where rounding to even
    /// would make it 0 to 2.
    /// </summary>
    private static Vector2 Round(Vector2 point) => new(MathF.Floor(point.X + 0.5f), MathF.Floor(point.Y + 0.5f));

    /// <summary>
    /// Takes the smaller of the two scales and centres the result: a square picture in a 100 by 50
    /// box becomes 50 by 50.
    /// </summary>
    private static Rect Fitted(Rect box, Vector2 proportions)
    {
        var size = proportions * MathF.Min(box.Width / proportions.X, box.Height / proportions.Y);
        return new Rect(box.Center - size / 2, size);
    }

    /// <summary>
    /// Y runs up, so filling from the bottom keeps the minimum and filling from the top the
    /// maximum. Round fills keep the whole box and are left to SweptTurn.
    /// </summary>
    private static Rect Filled(Rect box, FillMethod method, float amount) => method switch
    {
        FillMethod.FromLeft => box with { Size = box.Size * new Vector2(amount, 1) },
        FillMethod.FromBottom => box with { Size = box.Size * new Vector2(1, amount) },
        FillMethod.FromRight => Rect.Between(box.Max - box.Size * new Vector2(amount, 1), box.Max),
        FillMethod.FromTop => Rect.Between(box.Max - box.Size * new Vector2(1, amount), box.Max),
        _ => box,
    };

    /// <summary>
    /// Null when there is nothing to sweep, which includes a full turn, so that it is drawn as an
    /// ordinary quad. The sign gives the direction.
    /// </summary>
    private static float? SweptTurn(in DrawCommand image) => image.FillAmount >= 1 ? null : image.FillMethod switch
    {
        FillMethod.Clockwise => image.FillAmount,
        FillMethod.Anticlockwise => -image.FillAmount,
        _ => null,
    };

    private void Paint(in DrawCommand command)
    {
        ClipTo(command.Clip);
        var scale = command.CanvasScale * _density;
        // Baked pixels go back to the element's units, through its transform to the screen, and on
        // to window pixels. With canvas scale 1.5 and density 2, an element at rest gets 1/3 * 1.5
        // * 2 = 1, and only the translation is left.
        var toWindow = Matrix3x2.CreateScale(1 / scale) * command.ToScreen * Matrix3x2.CreateScale(_density);
        var box = new Rect(command.Rect.Min * scale, command.Rect.Size * scale);

        // What is neither turned nor scaled is worked in the window's own pixels, where whole numbers land texel on pixel.
        if (Vector2.Distance(toWindow.X, Vector2.UnitX) + Vector2.Distance(toWindow.Y, Vector2.UnitY) < 0.001f)
            (box, toWindow) = (box with { Min = box.Min + toWindow.Translation }, Matrix3x2.Identity);

        var brush = new Brush(toWindow, _atlas.Texture.Id, command.Color) { Gradient = command.Gradient, GradientBox = box };
        if (command.Text is { } text)
        {
            var corner = new Vector2(box.Min.X, box.Max.Y);
            // The whole text's shadow goes first, so that no glyph's shadow falls on its
            // neighbour.
            if (command.TextShadow is { } shadow)
                PaintText(brush with { Color = Faded(shadow, brush.Color.A) }, text.Span, corner, scale, isShadow: true);
            PaintText(brush, text.Span, corner, scale, isShadow: false);
            return;
        }

        PaintImage(brush, command, box, scale);
        // The same image again as added light: a highlight of 0.2 adds a fifth of its colour.
        if (command.Highlight > 0)
            PaintImage(brush with { IsAdditive = true, Color = Faded(brush.Color, command.Highlight) }, command, box, scale);
    }

    private void PaintImage(Brush brush, in DrawCommand image, Rect box, float scale)
    {
        if (image.Sprite is null or PanelSprite)
        {
            PaintPanel(brush, image, image.Sprite as PanelSprite ?? Plain, box, scale);
        }
        else if (image.Sprite.Picture is { } picture)
        {
            brush.Texture = PictureTextures.Current.For(picture).Texture.Id;
            if (image.PreserveAspect) box = Fitted(box, new Vector2(picture.Width, picture.Height));
            PaintPicture(brush, image, box, new Rect(0, 0, 1, 1));
        }
        else if (_sprites.SizeOf(image.Sprite) is { } proportions)
        {
            if (image.UvRect is { } pattern)
            {
                PaintTiles(brush, image, box, pattern);
                return;
            }

            if (image.PreserveAspect) box = Fitted(box, proportions);
            var region = _sprites.Bake(_atlas, image.Sprite, box.Size, image.IsGreyscale);
            // Takes the baked size and a whole-pixel position instead of the exact box, so that
            // texels meet pixels.
            PaintPicture(brush, image, region.Bounds with { Min = Round(box.Min) }, region.Uv);
        }
    }

    private static void PaintPicture(Brush brush, in DrawCommand image, Rect box, Rect uv)
    {
        // The crop cuts the quad while the texture still spans the whole box, so a partial fill
        // reveals the picture instead of squeezing it.
        brush.Crop = Filled(box, image.FillMethod, image.FillAmount);
        if (SweptTurn(image) is { } turn) brush.Sweep(box, uv, turn);
        else brush.Quad(box, uv);
    }

    private void PaintPanel(Brush brush, in DrawCommand image, PanelSprite panel, Rect box, float scale)
    {
        // A partly filled panel is a shorter panel, so that a bar keeps its round end.
        box = Snapped(Filled(box, image.FillMethod, image.FillAmount));
        if (box.Width < 1 || box.Height < 1) return;

        var turn = SweptTurn(image);
        // A sweep maps the texture across the box in one piece and cannot stretch a middle, so it
        // needs the panel baked whole.
        var region = PanelArt.Bake(_atlas, panel, box.Size, scale, image.IsGreyscale, whole: turn is not null);
        // The bounds start at minus the shadow's margin; a margin of 6 grows the box by 6 on each
        // side.
        box = box.Expanded(-region.Bounds.Min.X);
        if (turn is not null) brush.Sweep(box, region.Uv, turn.Value);
        else brush.Sliced(box, region.Uv, region.Bounds.Size, isHollow: panel.Fill.A == 0);
    }

    private void PaintTiles(Brush brush, in DrawCommand image, Rect box, Rect pattern)
    {
        // The pattern's size counts repeats: 4 across a 400 pixel box makes tiles of 100. The
        // floor of 0.01 prevents division by zero.
        var tile = Vector2.Max(box.Size / Vector2.Max(pattern.Size, new Vector2(0.01f)), new Vector2(MinTileSize));
        var uv = _sprites.Bake(_atlas, image.Sprite!, tile, image.IsGreyscale).Uv;

        // Half a texel in, or the filter would draw the atlas's clear border as seams.
        var inset = new Vector2(0.5f, -0.5f) / _atlas.Side;
        uv = Rect.Between(uv.Min + inset, uv.Max - inset);
        brush.Crop = Filled(box, image.FillMethod, image.FillAmount);
        // Only the fraction of the offset matters: 1.25 starts a quarter tile before the box and
        // -0.25 three quarters, and the crop trims the overhang.
        var first = box.Min - (pattern.Min - Vector2.Round(pattern.Min, MidpointRounding.ToNegativeInfinity)) * tile;
        for (var y = first.Y; y < box.Max.Y; y += tile.Y)
        {
            for (var x = first.X; x < box.Max.X; x += tile.X) brush.Quad(new Rect(new Vector2(x, y), tile), uv);
        }
    }

    private void PaintText(Brush brush, ReadOnlySpan<Glyph> glyphs, Vector2 corner, float scale, bool isShadow)
    {
        var tint = brush.Color;
        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph.Character <= ' ' || (isShadow && glyph.Sprite is not null)) continue;

            var (pen, size) = (corner + glyph.Origin * scale, glyph.Size * scale);
            if (glyph.Sprite is { } sprite)
            {
                var side = size * Glyph.SpriteSize;
                var box = new Rect(pen.X, pen.Y + (size * Glyph.CapHeight - side) / 2, side, side);
                var picture = new DrawCommand { Sprite = sprite, PreserveAspect = true, FillAmount = 1 };
                // An icon in text keeps its own colours and takes only the text's alpha.
                PaintImage(brush with { Color = Color.White.WithAlpha(tint.A) }, picture, box, scale);
                continue;
            }

            // Half a phase is added so that cutting off below picks the nearest one: x 10.3
            // becomes 10.425, which is pixel 10 and phase 1. The baseline goes to a whole pixel.
            pen = new Vector2(pen.X + 0.5f / Typeface.Phases, MathF.Floor(pen.Y + 0.5f));
            // Down by at least one pixel; a 20 pixel glyph drops by 2.
            if (isShadow) pen.Y -= MathF.Ceiling(size * TextShadowDrop);
            var left = MathF.Floor(pen.X);
            var region = _typeface.Bake(_atlas, glyph.Character, glyph.IsBold, size, (int)((pen.X - left) * Typeface.Phases));
            brush.Color = !isShadow && glyph.Color is { } own ? Faded(own, tint.A) : tint;
            brush.Quad(region.Bounds with { Min = region.Bounds.Min + new Vector2(left, pen.Y) }, region.Uv);
        }
    }

    private void ClipTo(Rect clip)
    {
        if (_clip == clip) return;

        _clip = clip;
        // The scissor applies when quads are drawn, not when they are added, so those of the old
        // clip go first.
        Rlgl.DrawRenderBatchActive();
        var pixels = Snapped(new Rect(clip.Min * _density, clip.Size * _density));
        Rlgl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Width, (int)pixels.Height);
    }
}
