/*
 * Forwards each measure to the desktop or the mobile set, chosen by a flag at the moment of
 * reading. The desktop set applies until EnableMobileUI is called, which the editor does when it
 * is injected. A value already copied, such as the canvas's font size, does not follow a later
 * switch.
 */
namespace brantol.gameeditor;

/// <summary>The debug editor's two sets of measures, read through the one in use.</summary>
public sealed class GameEditorSettings
{
    private bool _isMobile;

    public PlatformGameEditorSettings desktopUI { get; init; } = new();
    public PlatformGameEditorSettings mobileUI { get; init; } = new();

    public int menuBarHeight => Current.menuBarHeight;
    public int menuBarPadding => Current.menuBarPadding;
    public int menuBarButtonWidth => Current.menuBarButtonWidth;
    public int menuWidth => Current.menuWidth;
    public int menuButtonW => Current.menuButtonW;
    public int fontSize => Current.fontSize;
    public int toggleSize => Current.toggleSize;
    public int menuY => Current.menuY;
    public int menuHeight => Current.menuHeight;

    private PlatformGameEditorSettings Current => _isMobile ? mobileUI : desktopUI;

    public void EnableMobileUI() => _isMobile = true;

    public void EnableDesktopUI() => _isMobile = false;
}
