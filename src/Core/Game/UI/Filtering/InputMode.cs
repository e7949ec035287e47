namespace Brantol.Core.Game.UI;

/// <summary>What an input module is driven by.</summary>
public enum InputMode
{
    Mouse,
    Buttons,
}
