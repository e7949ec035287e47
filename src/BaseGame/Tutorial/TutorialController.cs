/*
 * Decides whether a tutorial may run, starts its graph at the right state and records how far the
 * player has come. Enable finds the earliest resumable step and moves the graph there; a
 * FinishTutorial action later calls back into OnRunEnded, which stops the graph and tells the
 * owner. Progress is read from the dynamic model but written by a server call, so a new level is
 * not visible at once. The actions on the graph use this controller's public members for input,
 * analytics and progress.
 */
using brantol.tutorial.actions;
using Brantol.Analytics;
using Brantol.Core.Game.UI;
using Brantol.Core.Server.Calls;
using Brantol.Engine.Graphs;

namespace Brantol.Core.Tutorial;

/// <summary>
/// Runs the tutorial graph on its node from the earliest step that can be resumed, and keeps its progress on the server.
/// </summary>
public class TutorialController : Component
{
    public const int COMPLETED_PROGRESS_LEVEL = 100000;

    [Inject] public readonly UserModel userModel = null!;
    [Inject] public readonly FilteredInputModule inputModule = null!;
    [Inject] public readonly IAnalyticsProvider analyticsProvider = null!;

    [Inject] private readonly IGameDynamicModel _gameDynamicModel = null!;
    [Inject] private readonly CallFactory _callFactory = null!;
    [Inject] private readonly GameSettings _gameSettings = null!;

    public delegate void OnTutorialFinished();

    /// <summary>Built disabled, with a start state that does nothing.</summary>
    public GraphRunner? Fsm { get; init; }

    public required string TutorialId { get; init; }

    public string progressId => $"tutorial_{TutorialId}";

    public string trackingProgressId => $"tutorial_track_{TutorialId}";

    public bool isRunning { get; private set; }

    /// <summary>
    /// Set this before Enable, which calls it before returning when no step can be resumed.
    /// </summary>
    public OnTutorialFinished? finishCallback { get; set; }

    private IEnumerable<GraphAction> Actions => Fsm?.Actions ?? [];

    /// <summary>
    /// The comparison is strict, so of two steps with the same number the one found first is kept.
    /// </summary>
    public static bool IsEarlierValidResumableStep(ResumableTutorialStep? newStep, ResumableTutorialStep? previousEarliestStep) =>
        newStep?.ShouldResume() == true
        && (previousEarliestStep is null || newStep.tutorialStep.Value < previousEarliestStep.tutorialStep.Value);

    /// <summary>
    /// Without a condition component the result is null, which differs from false and so does not
    /// veto. The setting that disables tutorials counts in debug builds alone.
    /// </summary>
    public bool CanBeEnabled() =>
        Fsm is not null
        && !(App.IsDebugBuild && _gameSettings.TUTORIAL_DISABLED)
        && Node.Get<ITutorialCondition>()?.CanEnableTutorial() != false
        && !IsTutorialCompleted();

    public void Enable()
    {
        if (isRunning) return;

        // All of them: one that stood behind a step in its state would otherwise never end the run.
        foreach (var finish in Actions.OfType<FinishTutorial>()) finish.SetFinishCallback(OnRunEnded);

        if (Fsm is null || FindEarliestStep() is not var (_, state))
        {
            // With nothing left to resume, the tutorial is stored as completed. SetProgress
            // refuses if it already is, which keeps the completion event from being sent again.
            if (SetProgress(COMPLETED_PROGRESS_LEVEL)) TrackTutorialCompletion();
            finishCallback?.Invoke();
            return;
        }

        isRunning = true;
        (userModel.isTutorialRunning, userModel.currentTutorialId) = (true, TutorialId);
        Fsm.Enabled = true;
        Fsm.Arm();

        // The start state runs before the jump, which therefore must not enter it a second time.
        Fsm.Tick();
        if (Fsm.State != state) Fsm.GoTo(state);
    }

    public void Disable()
    {
        // Clears the shared flags only if they name this tutorial, so stopping it leaves another
        // one's run marked. The finish callback is not called.
        if (userModel.currentTutorialId == TutorialId) (userModel.isTutorialRunning, userModel.currentTutorialId) = (false, null);
        StopGraph();
    }

    public bool IsTutorialCompleted() => GetProgress() == COMPLETED_PROGRESS_LEVEL;

    public int GetProgress() => _gameDynamicModel.GetProgressLevel(progressId);

    public int GetTrackingProgress() => _gameDynamicModel.GetProgressLevel(trackingProgressId);

    /// <summary>Whether it was sent. The level read back changes only when the server has answered.</summary>
    public bool SetProgress(int progressLevel)
    {
        var isCompletion = progressLevel == COMPLETED_PROGRESS_LEVEL;
        // Progress only rises: with 3 stored, 2 and 3 are refused and 4 is sent. Completion skips
        // that comparison, but once it is stored nothing more is sent.
        if (IsTutorialCompleted() || (!isCompletion && HasReached(progressId, progressLevel))) return false;

        DoSetProgress(progressLevel, progressId);
        return true;
    }

    public bool SetTrackingProgress(int progressLevel)
    {
        if (HasReached(trackingProgressId, progressLevel)) return false;

        DoSetProgress(progressLevel, trackingProgressId);
        return true;
    }

    /// <summary>
    /// Sends without any check; SetProgress and SetTrackingProgress do the checking first.
    /// </summary>
    public void DoSetProgress(int progressLevelToSend, string progressIdToSend)
    {
        var call = _callFactory.Create<CallProgressSet>();
        (call.chapter, call.currentLevel) = (progressIdToSend, progressLevelToSend);
        call.Call();
    }

    public void TrackTutorialCompletion() => analyticsProvider.SendEvent(new TutorialCompletionEvent(TutorialId));

    public virtual void ResetTutorial() { }

    public virtual void SkipTutorial()
    {
        // Unlike the walk that starts a run, this one looks past a finish action for steps.
        (ResumableTutorialStep? earliest, FinishTutorial? finish) = (null, null);
        foreach (var state in Fsm?.States ?? [])
        {
            foreach (var action in state.Actions)
            {
                if (action is ResumableTutorialStep step && IsEarlierValidResumableStep(step, earliest))
                {
                    earliest = step;
                    break;
                }

                // Keeps the first finish action found. The break above leaves the state, so one
                // standing behind a newly chosen step is not seen.
                finish ??= action as FinishTutorial;
            }
        }

        if (earliest is not null)
        {
            foreach (var step in Actions.OfType<ResumableTutorialStep>())
            {
                // If the earliest is step 3, steps 3 and up are skipped, even those that would not
                // resume, while 1 and 2 are left alone.
                if (step.tutorialStep.Value >= earliest.tutorialStep.Value) step.SkipTutorialStep();
            }
        }

        finish?.DoFinishTutorial();
    }

    /// <summary>
    /// Without a record the level is null and the comparison false, so even level 0 counts as not
    /// yet reached.
    /// </summary>
    private bool HasReached(string id, int level) => _gameDynamicModel.GetProgressByTemplateId(id)?.currentLevel >= level;

    private (ResumableTutorialStep Step, GraphState State)? FindEarliestStep()
    {
        (ResumableTutorialStep Step, GraphState State)? earliest = null;
        foreach (var state in Fsm?.States ?? [])
        {
            // Takes the first step in the state that beats the earliest so far, not the lowest: a
            // state holding 3 and then 1 gives 3. Steps behind a finish action are ignored.
            var step = state.Actions.TakeWhile(action => action is not FinishTutorial).OfType<ResumableTutorialStep>()
                .FirstOrDefault(each => IsEarlierValidResumableStep(each, earliest?.Step));
            if (step is not null) earliest = (step, state);
        }

        return earliest;
    }

    private void OnRunEnded()
    {
        // Stops first, so that a callback which calls Enable again finds isRunning false.
        // FinishTutorial has already cleared the user model's flags.
        StopGraph();
        finishCallback?.Invoke();
    }

    private void StopGraph()
    {
        isRunning = false;
        Fsm?.Stop();
        Fsm?.Enabled = false;
    }
}
