using Brantol.Engine.UI;

namespace Brantol.Engine.Rendering;

/// <summary>Shows a bold text centred on its node, facing the camera and in front of the models.</summary>
public sealed class WorldText : Renderer
{
    private readonly TextBlock _block = new();
    private string? _placedText;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Color? Shadow { get; set; }

    /// <summary>The font size in world units.</summary>
    public float Size { get; set; } = 0.5f;

    internal ReadOnlyMemory<Glyph> Glyphs
    {
        get
        {
            if (_placedText == Text) return _block.Placed;

            _block.Read(_placedText = Text, new Glyph(' ', Billboards.Side, true, null, null), isRich: true, []);
            _block.Place(new Vector2(Billboards.Side), _block.Break(float.PositiveInfinity, 1).Y, 1, Align.Center, Align.Center);
            return _block.Placed;
        }
    }
}
