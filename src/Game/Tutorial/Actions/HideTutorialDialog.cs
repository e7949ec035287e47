using Brantol.Kes.Game.UI.Menus.Dialog;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Sends the presenter away, and finishes when the dialog has closed.</summary>
public sealed class HideTutorialDialog : TutorialAction, IDialogMenuEventsListener
{
    [Inject] private readonly DialogMenuController _dialogController = null!;

    protected override bool TakesTime => true;

    public void OnDialogLineDismissed() { }

    public void OnDialogLineFinishedDisplaying() { }

    public void OnDialogClosed() => Finish();

    protected override void Act() => _dialogController.HideDialog(this);
}
