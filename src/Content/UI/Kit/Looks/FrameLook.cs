namespace Brantol.Kes.Content.UI;

/// <summary>The parts of a sheet or popup. Its body is a column; one made to hold a list leaves the side margins to its rows.</summary>
public sealed record FrameLook(Image Background, BandLook Band, UiNode Body) : IUiElement
{
    public UiNode Rect => Background.Rect;

    /// <summary>What covers the window behind a popup.</summary>
    public Image? Dimmer { get; init; }
}
