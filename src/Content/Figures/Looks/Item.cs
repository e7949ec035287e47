/*
 * Gives each prop a plain consecutive value, not a flag, with None as the default.
 */
namespace Brantol.Kes.Content.Figures;

/// <summary>What a person can hold.</summary>
public enum Item
{
    None,
    Microphone,
    Broom,
    Wrench,
    Brush,
    Clipboard,
    Script,
    Camcorder,
    Megaphone,
    Cup,
    Popcorn,
    Balloon,
    Pennant,
    Phone,
    Pan,
    Tape,
    Crate,
    Sign,
}
