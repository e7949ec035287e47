using Brantol.Analytics;
using Brantol.Engine.Graphs;

namespace brantol.tutorial.actions;

/// <summary>Reports every step up to this one that has not been reported yet.</summary>
public sealed class TrackTutorialStep : TutorialControllerAction
{
    public Var<int> tutorialStep = new();

    protected override void OnEnter()
    {
        var tracked = Controller.GetTrackingProgress();
        for (var step = tracked + 1; step <= tutorialStep.Value; step++)
            Controller.analyticsProvider.SendEvent(new DesignEvent($"{step}", null, ["Tutorial", Controller.TutorialId], 0));

        if (tracked < tutorialStep.Value) Controller.SetTrackingProgress(tutorialStep.Value);
        Finish();
    }
}
