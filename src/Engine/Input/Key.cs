namespace Brantol.Engine.Input;

/// <summary>The keys that have a meaning of their own. Letters arrive as typed text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Digit1,
}
