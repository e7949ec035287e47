namespace Brantol.Kes.Game.UI.Menus.Dialog;

/// <summary>One line for the presenter to say, by its key and text table, and the face to say it with.</summary>
public sealed record DialogData(string messageKey, string messageSheet, EDialogFace face);
