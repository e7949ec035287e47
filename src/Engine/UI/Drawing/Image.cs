using Brantol.Engine.Rendering;

namespace Brantol.Engine.UI;

/// <summary>Shows a sprite, which may be a camera's picture, tinted; without one, a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    public Image() => IsHitTarget = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether a picture keeps its proportions inside the rectangle. Panels and tiles always fill it.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>When set, the sprite repeats: this is the part of the endless pattern that is shown, counted in tiles.</summary>
    public Rect? UvRect { get; set; }

    public float FillAmount { get; set => field = UiMaths.Fraction(value); } = 1;
    public FillMethod FillMethod { get; set; }
    public Gradient? Gradient { get; set; }
    public bool IsGreyscale { get; set; }

    /// <summary>Extra light, from 0 to 1. It is apart from the colour so that hovering does not fight a tween of that.</summary>
    public float Highlight { get; set; }

    internal override void Draw(DrawList list, in DrawCommand placed)
    {
        if (FillAmount == 0 || Rect.Width <= 0 || Rect.Height <= 0) return;

        list.Add(placed with
        {
            Sprite = Sprite,
            PreserveAspect = PreserveAspect,
            UvRect = UvRect,
            FillAmount = FillAmount,
            FillMethod = FillMethod,
            Gradient = Gradient,
            IsGreyscale = IsGreyscale,
            Highlight = Highlight,
        });
    }

    internal override Graphic CopyLook() => new Image
    {
        IsHitTarget = false,
        Color = Color,
        Sprite = Sprite,
        PreserveAspect = PreserveAspect,
        UvRect = UvRect,
        FillAmount = FillAmount,
        FillMethod = FillMethod,
        Gradient = Gradient,
        IsGreyscale = IsGreyscale,
    };
}
