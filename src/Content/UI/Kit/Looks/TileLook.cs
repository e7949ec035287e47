namespace Brantol.Kes.Content.UI;

/// <summary>The parts of an icon on its tile.</summary>
public sealed record TileLook(Image Background, Image Picture) : IUiElement
{
    public UiNode Rect => Background.Rect;
}
