namespace Brantol.Kes.Content.UI;

/// <summary>The parts of a title band, which is a column.</summary>
public sealed record BandLook(Image Background, Label Title, ButtonLook Close) : IUiElement
{
    public UiNode Rect => Background.Rect;
}
