namespace Brantol.Kes.Content.UI;

/// <summary>
/// The parts of a sheet or popup. Its body is a column; one made to hold a list leaves the side margins to its rows.
/// </summary>
public sealed record FrameLook(UiNode Rect, BandLook Band, UiNode Body) : IUiElement
{
    /// <summary>What covers the window behind a popup.</summary>
    public Image? Dimmer { get; init; }
}
