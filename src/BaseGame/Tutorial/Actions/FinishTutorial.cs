namespace brantol.tutorial.actions;

/// <summary>Ends the run. It stores nothing: to stay finished, a graph sets the completed level first.</summary>
public class FinishTutorial : TutorialControllerAction
{
    private OnTutorialFinished? _finishCallback;

    public delegate void OnTutorialFinished();

    public void SetFinishCallback(OnTutorialFinished? finishCallback) => _finishCallback = finishCallback;

    public virtual void DoFinishTutorial()
    {
        UnfilterInput.Unfilter(Controller.inputModule);
        (Controller.userModel.isTutorialRunning, Controller.userModel.currentTutorialId) = (false, null);
        Controller.TrackTutorialCompletion();
        _finishCallback?.Invoke();
    }

    protected override void OnEnter()
    {
        Finish();
        DoFinishTutorial();
    }
}
