using Brantol.Engine.Rendering;

namespace Brantol.Engine.UI;

/// <summary>Shows a text, which may hold the tags <c>b</c>, <c>color=#rrggbb</c>, <c>size=35</c> and <c>sprite=0</c>.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.04f;

    private readonly TextBlock _block = new();
    private bool _isRead;
    private Vector2? _placedFor;
    private bool _overflows;
    private float _scale = 1;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Set(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Set(ref field, value); } = 30;

    /// <summary>When above zero, a text that does not fit shrinks as far as this.</summary>
    public float MinFontSize { get; set => Set(ref field, value); }

    public bool IsBold { get; set => Set(ref field, value); }
    public bool Wraps { get; set => Set(ref field, value); }

    /// <summary>Turn off for text that the player wrote.</summary>
    public bool IsRich { get; set => Set(ref field, value); } = true;

    public Align Align { get; set => Set(ref field, value); }
    public Align VerticalAlign { get; set => Set(ref field, value); } = Align.Center;

    /// <summary>The pictures that the sprite tag picks from, by index or by name.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set => Set(ref field, value); } = [];

    /// <summary>The colour of a drop shadow, for text that lies on the world.</summary>
    public Color? Shadow { get; set; }

    /// <summary>How many characters are drawn. The hidden ones keep their place.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>How many characters the text has, not counting tags.</summary>
    public int CharacterCount => ReadText().Count;

    /// <summary>The text without its tags.</summary>
    public string PlainText => ReadText().PlainText;

    public float PreferredWidth => ReadText().Break(float.PositiveInfinity, 1).X;

    /// <summary>The height it needs at the width it has.</summary>
    public float PreferredHeight => ReadText().Break(WrapWidth, 1).Y;

    /// <summary>Whether the text spills out of the rectangle, even after shrinking.</summary>
    public bool Overflows
    {
        get
        {
            PlaceText();
            return _overflows;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            PlaceText();
            return FontSize * _scale;
        }
    }

    private float WrapWidth => Wraps ? Rect.Width : float.PositiveInfinity;

    internal float Measure(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    internal override void Draw(DrawList list, in DrawCommand placed)
    {
        PlaceText();
        var count = Math.Min(VisibleCharacters, _block.Count);
        if (count > 0) list.Add(placed with { Text = _block.Placed[..count], TextShadow = Shadow });
    }

    internal override Graphic CopyLook() => new Label
    {
        Color = Color,
        Text = Text,
        FontSize = FontSize,
        MinFontSize = MinFontSize,
        IsBold = IsBold,
        Wraps = Wraps,
        IsRich = IsRich,
        Align = Align,
        VerticalAlign = VerticalAlign,
        Sprites = Sprites,
        Shadow = Shadow,
        VisibleCharacters = VisibleCharacters,
    };

    protected override void OnEnabled() => Rect.InvalidateLayout();

    private void Set<T>(ref T field, T value)
    {
        if (SetLayoutValue(ref field, value)) (_isRead, _placedFor) = (false, null);
    }

    private TextBlock ReadText()
    {
        if (!_isRead) _block.Read(Text, new Glyph(' ', FontSize, IsBold, null, null), IsRich, Sprites);
        _isRead = true;
        return _block;
    }

    private void PlaceText()
    {
        var room = Rect.Size;
        if (_placedFor == room) return;

        var smallest = MinFontSize > 0 ? MathF.Min(1, MinFontSize / FontSize) : 1;
        var size = ReadText().Break(WrapWidth, _scale = 1);
        while (!TextBlock.Fits(size, room) && _scale > smallest)
            size = _block.Break(WrapWidth, _scale = MathF.Max(smallest, _scale - ShrinkStep));

        _block.Place(room, size.Y, _scale, Align, VerticalAlign);
        (_placedFor, _overflows) = (room, _block.Count > 0 && !TextBlock.Fits(size, room));
    }
}
