namespace Brantol.Kes.Content.UI;

/// <summary>The parts of a pill or badge.</summary>
public sealed record PillLook(Image Background, Label Label, Image? Picture) : IUiElement
{
    public UiNode Rect => Background.Rect;
}
