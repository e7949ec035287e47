using Brantol.Engine.Input;
using Raylib_cs;

namespace Brantol.Desktop.Input;

/// <summary>
/// Reads the mouse button, including a click that is over within one frame, as a tap on a touchpad often is.
/// Raylib keeps only the button's last state. But every event also overwrites its touch flag, so a flag that
/// we raise ourselves, and later find lowered, tells of a release that we would not otherwise have seen.
/// </summary>
internal sealed class LeftButton
{
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    private bool _wasDown;

    public LeftButton() => Play(TouchDown);

    private static bool IsButtonOrTouchDown => Raylib.IsMouseButtonDown(MouseButton.Left);

    public void Poll(InputFeed feed)
    {
        var wasReleased = !IsButtonOrTouchDown;
        Play(TouchUp);
        var isDown = IsButtonOrTouchDown;
        Play(TouchDown);

        if (wasReleased && !_wasDown) feed.SetButton(true);
        feed.SetButton(_wasDown = isDown);
    }

    private static void Play(uint type) => Raylib.PlayAutomationEvent(new AutomationEvent { Type = type });
}
