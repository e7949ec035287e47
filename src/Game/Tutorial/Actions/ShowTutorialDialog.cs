/*
 * Locks the input to the dialog's background button, locks the camera, and shows the line once the
 * menu is still. The action itself has finished by then, and the dialog's callbacks carry the
 * rest: a dismissed line leads to OnDialogClosed, which settles the input and camera and sends
 * FinishEvent.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Game.UI.Menus.Dialog;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Select;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Has the presenter say a line. It finishes at once; its event comes when the player has dismissed the line.</summary>
public sealed class ShowTutorialDialog : TutorialAction, IDialogMenuEventsListener
{
    private const string BackgroundButtonName = "DialogBackgroundButton";
    private const float PollInterval = 0.2f;

    public Var<string> MessageKey = new();
    public Var<string> MessageSheet = new();
    public Var<bool> HideOnExit = new();
    public Var<bool> UnlockInputOnExit = new();
    public Var<bool> UnlockCameraOnExit = new();
    public EDialogFace Face = EDialogFace.Idle;
    public GraphEvent FinishEvent;

    [Inject] private readonly DialogMenu _dialog = null!;
    [Inject] private readonly DialogMenuController _dialogController = null!;
    [Inject] private readonly ISelectService _selectService = null!;
    [Inject] private readonly ICameraService _camera = null!;
    /// <summary>
    /// The filter from before the line, read in Act before its own lock replaces it.
    /// </summary>
    private string _previousFilter = "";

    public void OnDialogLineFinishedDisplaying() { }

    public void OnDialogLineDismissed()
    {
        // With HideOnExit the event waits for the dialog to close; otherwise the dialog stays up
        // and the closing steps run at once.
        if (HideOnExit.Value) _dialogController.HideDialog(this);
        else OnDialogClosed();
    }

    public void OnDialogClosed()
    {
        // Restoring the earlier filter lets a lock set before this line outlast it.
        if (UnlockInputOnExit.Value) _selectService.Unlock();
        else _selectService.Lock(_previousFilter);

        // Act locks the camera every time, so without this flag it stays locked after the line.
        if (UnlockCameraOnExit.Value) _camera.Unlock();

        Send(FinishEvent);
    }

    protected override void Act()
    {
        _previousFilter = _selectService.ObjectNameFilter;
        _selectService.Lock(BackgroundButtonName);
        _camera.Lock();
        Runner.Run(ShowWhenStill());
    }

    private IEnumerable<Wait> ShowWhenStill()
    {
        while (_dialog.IsTransitioning) yield return Wait.Seconds(PollInterval);

        _dialogController.ShowDialog(new DialogData(MessageKey, MessageSheet, Face), this);
    }
}
