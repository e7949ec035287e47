namespace Brantol.Engine.UI;

/// <summary>Scales an outermost canvas with the screen. Without one, a canvas unit is a pixel.</summary>
public sealed class CanvasScaler : UiComponent
{
    public Vector2 ReferenceSize { get; set => Set(ref field, value); } = new(2560, 1440);

    /// <summary>0 keeps the reference width across the screen, 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set => Set(ref field, value); } = 1;

    /// <summary>The canvas never gets narrower than this: in a narrow window everything shrinks instead.</summary>
    public float MinWidth { get; set => Set(ref field, value); }

    internal float ScaleFor(Vector2 screen)
    {
        var ratio = screen / ReferenceSize;
        var scale = MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        return MathF.Min(scale, screen.X / MinWidth);
    }

    protected override void OnEnabled() => Rect.Canvas?.FitScreen();

    private void Set<T>(ref T field, T value)
    {
        field = value;
        if (IsActive) Rect.Canvas?.FitScreen();
    }
}
