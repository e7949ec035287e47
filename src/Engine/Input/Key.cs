namespace Brantol.Engine.Input;

/// <summary>The keys that have a meaning of their own. Letters arrive as typed text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Left,
    Right,
    Up,
    Down,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,

    /// <summary>Reported in every frame in which it is held.</summary>
    LeftShift,
}
