using Brantol.Engine.Input;
using Raylib_cs;

namespace Brantol.Desktop.Input;

/// <summary>Hands the window's mouse and keyboard to the current runtime.</summary>
internal sealed class DesktopInput
{
    private static readonly KeyboardKey[] Repeating =
        [KeyboardKey.Backspace, KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down];

    private readonly LeftButton _button = new();

    /// <summary>Call once before each step, after the screen's size is set.</summary>
    public void Poll()
    {
        var feed = InputFeed.Current;
        var mouse = Raylib.GetMousePosition();
        feed.MovePointer(new Vector2(mouse.X, Screen.Size.Y - 1 - mouse.Y));
        _button.Poll(feed);
        feed.TurnWheel(Raylib.GetMouseWheelMove());

        // The queues, unlike the keys' states, also hold what was pressed and released within one frame.
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            if (Meaning((KeyboardKey)code) is { } key) feed.PressKey(key);
        }

        foreach (var held in Repeating)
        {
            if (Raylib.IsKeyPressedRepeat(held) && Meaning(held) is { } key) feed.PressKey(key);
        }

        if (Raylib.IsKeyDown(KeyboardKey.LeftShift)) feed.PressKey(Key.LeftShift);
        for (int code; (code = Raylib.GetCharPressed()) != 0;)
        {
            if (code <= char.MaxValue) feed.Type((char)code);
        }
    }

    private static Key? Meaning(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        >= KeyboardKey.One and <= KeyboardKey.Eight => Key.Digit1 + (key - KeyboardKey.One),
        _ => null,
    };
}
