/*
 * Holds the sizes and derives the menu's place from them: with the defaults it starts at 45, and a
 * screen 1000 high gives it 950, which leaves 5 below.
 */
namespace brantol.gameeditor;

/// <summary>The debug editor's measures on one kind of device, in pixels.</summary>
public sealed class PlatformGameEditorSettings
{
    public int menuBarHeight { get; init; } = 40;
    public int menuBarPadding { get; init; } = 5;
    public int menuBarButtonWidth { get; init; } = 100;
    public int menuWidth { get; init; } = 250;
    public int menuButtonW { get; init; } = 100;
    public int fontSize { get; init; } = 15;
    public int toggleSize { get; init; } = 10;
    public int menuY => menuBarHeight + menuBarPadding;
    public int menuHeight => Screen.Height - menuBarHeight - 2 * menuBarPadding;
}
