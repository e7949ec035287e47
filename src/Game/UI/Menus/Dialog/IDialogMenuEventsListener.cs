namespace Brantol.Kes.Game.UI.Menus.Dialog;

/// <summary>Follows a dialog line by line.</summary>
public interface IDialogMenuEventsListener
{
    /// <summary>The player tapped after the line was complete.</summary>
    void OnDialogLineDismissed();

    void OnDialogLineFinishedDisplaying();

    void OnDialogClosed();
}
