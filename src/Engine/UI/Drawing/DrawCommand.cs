using Brantol.Engine.Rendering;

namespace Brantol.Engine.UI;

/// <summary>One image or text to paint. It is a text when <see cref="Text"/> is set.</summary>
public readonly record struct DrawCommand
{
    /// <summary>From the element's own space to screen pixels, y up.</summary>
    public Matrix3x2 ToScreen { get; init; }

    /// <summary>Pixels to a canvas unit, whatever the element's own scale: the size to prepare pictures at.</summary>
    public float CanvasScale { get; init; }

    public Rect Rect { get; init; }

    /// <summary>The part of the screen that it may cover.</summary>
    public Rect Clip { get; init; }

    /// <summary>Its tint, faded by the groups above it.</summary>
    public Color Color { get; init; }

    public Sprite? Sprite { get; init; }
    public bool PreserveAspect { get; init; }
    public Rect? UvRect { get; init; }
    public float FillAmount { get; init; }
    public FillMethod FillMethod { get; init; }
    public Gradient? Gradient { get; init; }
    public bool IsGreyscale { get; init; }
    public float Highlight { get; init; }

    /// <summary>The glyphs to paint, placed from the top-left corner of <see cref="Rect"/>.</summary>
    public ReadOnlyMemory<Glyph>? Text { get; init; }

    /// <summary>The colour of a copy of the text drawn just under it.</summary>
    public Color? TextShadow { get; init; }
}
