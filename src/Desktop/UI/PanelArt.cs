/*
 * Turns a panel into an atlas region, painting it only when the atlas has none for its key. The
 * public Bake first cuts the size down to what the corners need, so that large panels of one style
 * share a region. Paint then lays shadow, lip, face and outline over one another, in that order.
 */
using Brantol.Engine.UI;
using SkiaSharp;

namespace Brantol.Desktop.UI;

/// <summary>
/// Bakes rounded panels, no larger than their corners need: the middle row and column are stretched when drawn.
/// </summary>
internal static class PanelArt
{
    private const float LipShade = 0.24f;
    /// <summary>
    /// Has to hold the whole shadow: a drop of 0.3 of its reach plus three blur deviations of 0.4
    /// makes 1.5.
    /// </summary>
    private const float ShadowReach = 1.5f;

    private static readonly SKColor ShadowColor = new(12, 16, 40, 90);

    /// <summary>The region's bounds are measured from the panel's lowest corner, and take in the shadow.</summary>
    public static AtlasRegion Bake(Atlas atlas, PanelSprite panel, Vector2 size, float scale, bool grey, bool whole)
    {
        if (!whole)
        {
            var radius = MathF.Min(panel.Radius * scale, MathF.Min(size.X, size.Y) / 2);
            // With radius 10, lip 2, outline 1, shadow 4 and scale 1 this is 19, so a 200 by 50
            // panel is baked at 40 by 40. The two spare pixels lie in the straight middle that
            // gets stretched.
            var corner = MathF.Ceiling(radius + (panel.Lip + panel.Outline + panel.Shadow * ShadowReach) * scale);
            size = Vector2.Min(size, new Vector2(2 * corner + 2));
        }

        var key = new AtlasKey(panel, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), grey) { Scale = scale };
        return atlas.TryGet(key, out var region) ? region : Bake(atlas, key, panel, scale);
    }

    private static AtlasRegion Bake(Atlas atlas, AtlasKey key, PanelSprite panel, float scale)
    {
        // Whole pixels, so that the panel's edges stay sharp. Callers read it back as the negated
        // minimum of the bounds.
        var margin = MathF.Ceiling(panel.Shadow * ShadowReach * scale);
        return atlas.Add(key, new Rect(0, 0, key.Width, key.Height).Expanded(margin), canvas =>
        {
            if (key.IsGrey) SpriteArt.PaintInGrey(canvas);
            Paint(canvas, panel, SKRect.Create(margin, margin, key.Width, key.Height), scale);
            // Ends the grey layer; when none was opened, there is nothing to restore and this does
            // nothing.
            canvas.Restore();
        });
    }

    /// <summary>
    /// The atlas may run this on several threads at once for a large picture, each with its own
    /// canvas, so it must not change anything shared.
    /// </summary>
    private static void Paint(SKCanvas canvas, PanelSprite panel, SKRect box, float scale)
    {
        var radius = MathF.Min(panel.Radius * scale, MathF.Min(box.Width, box.Height) / 2);
        using var body = Shape(box, radius, panel.Corners);
        using var paint = new SKPaint { IsAntialias = true };
        if (panel.Shadow > 0) PaintShadow(canvas, body, panel.Shadow * scale);

        if (panel.Lip > 0)
        {
            paint.ColorF = ToSkia(panel.Fill.Darker(LipShade));
            canvas.DrawRoundRect(body, paint);
        }

        // Skia's y runs down, so raising the bottom edge leaves a strip of the darker body showing
        // as the lip.
        using var face = Shape(box with { Bottom = box.Bottom - MathF.Round(panel.Lip * scale) }, radius, panel.Corners);
        paint.ColorF = ToSkia(panel.Fill);
        canvas.DrawRoundRect(face, paint);
        if (panel.Outline <= 0) return;

        var width = MathF.Max(1, MathF.Round(panel.Outline * scale));
        // A stroke straddles its path, so the path moves in by half the width to keep the outline
        // within the face.
        face.Deflate(width / 2, width / 2);
        (paint.ColorF, paint.Style, paint.StrokeWidth) = (ToSkia(panel.OutlineColor), SKPaintStyle.Stroke, width);
        canvas.DrawRoundRect(face, paint);
    }

    private static void PaintShadow(SKCanvas canvas, SKRoundRect body, float reach)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach * 0.4f);
        using var paint = new SKPaint { Color = ShadowColor, MaskFilter = blur };
        // Undoes the clip and the shift on leaving, or the lip and face would be clipped away.
        using var saved = new SKAutoCanvasRestore(canvas);

        // None of it under the panel, where it would show through a translucent or fading one.
        canvas.ClipRoundRect(body, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, reach * 0.3f);
        canvas.DrawRoundRect(body, paint);
    }

    private static SKRoundRect Shape(SKRect box, float radius, Corners corners)
    {
        var shape = new SKRoundRect();
        shape.SetRectRadii(box, [At(Corners.TopLeft), At(Corners.TopRight), At(Corners.BottomRight), At(Corners.BottomLeft)]);
        return shape;

        SKPoint At(Corners corner) => corners.HasFlag(corner) ? new SKPoint(radius, radius) : SKPoint.Empty;
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
