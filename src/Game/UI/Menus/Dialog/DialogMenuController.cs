using Brantol.Engine.Tweening;

namespace Brantol.Kes.Game.UI.Menus.Dialog;

/// <summary>Has the presenter say a line, and reports to whoever asked last. Its calls may overlap.</summary>
public sealed class DialogMenuController : MenuController<DialogMenu>, IDialogMenuEventsListener
{
    private IDialogMenuEventsListener? _externalListener;
    private Sequence? _opening;
    private Sequence? _closing;

    public void ShowDialog(DialogData dialogData, IDialogMenuEventsListener? listener)
    {
        // A screen on its way out is still visible, and would take the new line with it.
        if (Menu.IsVisible) _closing?.Complete(withCallbacks: true);
        _externalListener = listener;
        Menu.SetDialog(dialogData);
        Menu.SetListener(this);
        if (Menu.IsVisible)
        {
            Menu.ChangeLine();
            return;
        }

        Menu.ShowFace();
        if (_opening is not { IsActive: true }) _opening = ShowMenu();
    }

    public void HideDialog(IDialogMenuEventsListener? listener)
    {
        if (!Menu.IsVisible) _opening?.Complete(withCallbacks: true);
        _externalListener = listener;
        _closing = HideMenu();
    }

    public void OnDialogLineDismissed() => _externalListener?.OnDialogLineDismissed();

    public void OnDialogLineFinishedDisplaying() => _externalListener?.OnDialogLineFinishedDisplaying();

    public void OnDialogClosed() => _externalListener?.OnDialogClosed();

    protected override void PostHide() => OnDialogClosed();
}
