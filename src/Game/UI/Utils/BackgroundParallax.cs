/*
 * Drifts a tiled image by moving its UV rectangle, whose size is the number of tiles and whose
 * corner is the drift so far. Initialize fits the tiling to the screen and hides the pattern, and
 * Tick then moves it on. ShowParallax and HideParallax fade the optional CanvasGroup; without one
 * they return an empty sequence.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>A tiled pattern that drifts behind a screen, which ticks it.</summary>
public sealed class BackgroundParallax : UiComponent
{
    private const float QuickFade = 0.2f;
    private const float SlowFade = 0.5f;

    public required CanvasScaler CanvasScaler { get; init; }
    public CanvasGroup? CanvasGroup { get; init; }
    public required Image Image { get; init; }

    /// <summary>The number of tiles at the base resolution.</summary>
    public required Vector2 BaseTile { get; init; }

    public required Vector2 BaseResolution { get; init; }

    /// <summary>Tiles a second. Neither may be negative.</summary>
    public Vector2 OffsetSpeed { get; init; }

    public bool BlockX { get; init; }
    public bool BlockY { get; init; }

    private Rect Uv
    {
        get => Image.UvRect ?? new Rect(Vector2.Zero, BaseTile);
        set => Image.UvRect = value;
    }

    public void Initialize()
    {
        AdjustWidthAndHeight();
        HideInstantly();
    }

    public void AdjustWidthAndHeight()
    {
        var stretch = Screen.Size / BaseResolution;
        // Dividing by the stretch of the axis that the canvas scales with leaves that axis at its
        // base count and changes the other. With a stretch of (1.25, 1) and any non-zero match, 8
        // by 4 tiles become 10 by 4.
        var tiles = BaseTile * stretch / (CanvasScaler.MatchWidthOrHeight != 0 ? stretch.Y : stretch.X);
        Uv = Uv with { Size = new Vector2(BlockX ? Uv.Width : tiles.X, BlockY ? Uv.Height : tiles.Y) };
    }

    public void Tick(float deltaTime)
    {
        var offset = Uv.Min + OffsetSpeed * deltaTime;
        // Keeps only the fraction, so 1.25 wraps to 0.25. A negative offset would be clamped to 0,
        // and the pattern would stand still.
        Uv = Uv with { Min = Vector2.Clamp(offset - Vector2.Truncate(offset), Vector2.Zero, Vector2.One) };
    }

    public Sequence ShowParallax(bool wasTransitioning = false)
    {
        // The window may have changed its shape since the last time.
        AdjustWidthAndHeight();
        return Fade(1, wasTransitioning ? QuickFade : SlowFade);
    }

    public Sequence HideParallax() => Fade(0, QuickFade);

    public void ShowInstantly() => CanvasGroup?.Alpha = 1;

    public void HideInstantly() => CanvasGroup?.Alpha = 0;

    public void ChangeColor(Color color) => Image.Color = color;

    private Sequence Fade(float alpha, float duration)
    {
        var sequence = Tween.Sequence().WithTarget(this);
        return CanvasGroup is null ? sequence : sequence.Append(CanvasGroup.TweenAlpha(alpha, duration));
    }
}
