/*
 * Runs small tutorial graphs, written as text, through TutorialController and the tasks that start
 * and stop tutorials. The Tutorial helper parses the states, puts the graph runner and controller
 * on one node, injects it and adds it to the host; tests then call Enable, send events or skip.
 * Results are read from the progress requests in Sent, the analytics events and _finishes, which
 * the finish callback raises. Tests that need stored progress receive it before they build the
 * tutorial.
 */
using Brantol.Analytics;
using Brantol.Core;
using Brantol.Core.Tutorial;
using Brantol.Engine.Graphs;
using Brantol.Tests.Core;

namespace Brantol.Tests.BaseGame;

/// <summary>In a development build, where a setting can switch the tutorials off.</summary>
public sealed class TutorialTests : TemplateRig
{
    private int _finishes;

    public TutorialTests()
        : base(isDebugBuild: true)
    {
        // Makes the step names used in the graph texts known to the library before the first
        // Parse.
        GraphLibrary.Current.Register(typeof(TutorialController).Assembly);
        Server.On("Progress/Set", ScriptedServer.Ok);
    }

    private IEnumerable<string> Sent
    {
        get
        {
            // Reading this property moves the clock by half a second so that pending progress goes
            // out. The result covers all requests so far, not just new ones.
            Rig.Host.Advance(0.5f);
            return Server.RequestsTo("Progress/Set")
                .Select(request => $"{request.Data["chapter"]}={request.Data["current_level"]}");
        }
    }

    [Fact]
    public void StartsAtTheFirstOfTheLowestStepsAndReportsThoseBeforeIt()
    {
        // Early and Twin share step 2, and the first in the text wins; Never is passed over
        // despite its 0. Design events are expected for 0, 1 and 2, but only a single progress
        // request, with the last number.
        var tutorial = Tutorial("""
            Late: { do: [ ExampleTutorialStep: { tutorialStep: 4 } ] }
            Never: { do: [ ResumableTutorialStep: 0 ] }
            Early: { do: [ ExampleTutorialStep: { tutorialStep: 2 }, TrackTutorialStep: 2 ], on: { GO: End } }
            Twin: { do: [ ExampleTutorialStep: { tutorialStep: 2 } ] }
            End: { do: [ FinishTutorial ] }
            """);
        tutorial.Enable();

        Assert.Equal("Early", tutorial.Fsm!.StateName);
        Assert.Equal(["0", "1", "2"], Rig.Analytics.Of<DesignEvent>().Select(step => step.Name));
        Assert.Equal(["tutorial_track_t=2"], Sent);

        tutorial.Fsm.Send("GO");
        Assert.Equal((1, false, false), (_finishes, tutorial.isRunning, Get<UserModel>().isTutorialRunning));
    }

    [Fact]
    public void FinishBehindAStepInOneStateStillEndsTheRun()
    {
        Tutorial("Only: { do: [ ExampleTutorialStep: { tutorialStep: 1 }, FinishTutorial ] }").Enable();

        Assert.Equal(1, _finishes);
    }

    [Fact]
    public void GraphWithNothingToResumeCompletesAtOnceAndCanBeSkipped()
    {
        var tutorial = Tutorial("Never: { do: [ ResumableTutorialStep: 1 ] }");
        // The skip before Enable adds nothing of its own: one completion, sent as level 100000, is
        // all that is seen.
        tutorial.SkipTutorial();
        tutorial.Enable();

        Assert.Equal(["tutorial_t=100000"], Sent);
        Assert.Equal((1, 1), (_finishes, Rig.Analytics.Of<TutorialCompletionEvent>().Count()));
    }

    [Fact]
    public void SkippingSkipsTheStepsLeftAndLiftsTheFilter()
    {
        Receive("{progress: {tutorial_t: {currentLevel: 1}}}");
        var tutorial = Tutorial("""
            Two: { do: [ ExampleTutorialStep: { tutorialStep: 2 }, FilterInput ] }
            Three: { do: [ ExampleTutorialStep: { tutorialStep: 3 } ] }
            End: { do: [ FinishTutorial ] }
            """);
        tutorial.Enable();
        Assert.True(tutorial.inputModule.isFilterEnabled);

        tutorial.SkipTutorial();
        Assert.Equal(["tutorial_t=2", "tutorial_t=3"], Sent);
        Assert.Equal((1, false), (_finishes, tutorial.inputModule.isFilterEnabled));
    }

    [Fact]
    public void SkippingLooksPastAFinishForSteps()
    {
        // Step 1 stands behind FinishTutorial, so Done is not chosen as the start although its
        // step is lower. Skipping from Late still sends 1 before 2.
        var tutorial = Tutorial("""
            Done: { do: [ FinishTutorial, ExampleTutorialStep: { tutorialStep: 1 } ] }
            Late: { do: [ ExampleTutorialStep: { tutorialStep: 2 } ] }
            """);
        tutorial.Enable();
        Assert.Equal("Late", tutorial.Fsm!.StateName);

        tutorial.SkipTutorial();
        Assert.Equal(["tutorial_t=1", "tutorial_t=2"], Sent);
        Assert.Equal((1, false), (_finishes, tutorial.isRunning));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void VetoOrDevelopmentSwitchKeepsTheTutorialOff(bool isAllowed, bool isSwitchedOff, bool isEnabled)
    {
        // Rebound before Tutorial injects the controller, which would otherwise be given the
        // earlier settings.
        Rig.Container.Rebind<GameSettings>().ToInstance(new GameSettings { TUTORIAL_DISABLED = isSwitchedOff });
        var tutorial = Tutorial("Go: { do: [ ExampleTutorialStep: { tutorialStep: 1 } ] }", new Veto(isAllowed));
        var task = new TaskInitTutorial { Tutorial = tutorial };
        Rig.StartTasks(task);

        // An enabled tutorial keeps the task open; one that is kept off lets it complete at once.
        Assert.Equal((isEnabled, isEnabled, !isEnabled), (tutorial.CanBeEnabled(), tutorial.isRunning, task.IsCompleted));
        Assert.Empty(Sent);
    }

    [Fact]
    public void TaskTakesOverARunningTutorialAndStoppingLeavesItWaiting()
    {
        // Tracking already stands at 2, so entering Track with step 2 sends nothing and reports no
        // tutorial event.
        Receive("{progress: {tutorial_track_t: {currentLevel: 2}}}");
        var tutorial = Tutorial("""
            Go: { do: [ ExampleTutorialStep: { tutorialStep: 1 } ], on: { NEXT: Track } }
            Track: { do: [ TrackTutorialStep: 2 ] }
            """);
        tutorial.Enable();
        tutorial.Fsm!.Send("NEXT");
        var task = new TaskInitTutorial { Tutorial = tutorial };
        Rig.StartTasks(task);
        Assert.Equal(("Track", true), (tutorial.Fsm.StateName, tutorial.isRunning));
        Assert.DoesNotContain(Rig.Analytics.Of<DesignEvent>(), step => step.Categories?.Contains("Tutorial") == true);

        var user = Get<UserModel>();
        Rig.RunTasks(new TaskStopAllTutorials());
        Assert.Equal((null, false), (user.currentTutorialId, user.isTutorialRunning));
        // Stopping is not finishing: the graph halts, but the task stays incomplete and the finish
        // callback is not called.
        Assert.Equal((false, false), (tutorial.Fsm.IsRunning, task.IsCompleted));

        // Stopping again while another tutorial runs leaves that one named.
        (user.currentTutorialId, user.isTutorialRunning) = ("other", true);
        tutorial.Disable();
        Assert.Equal(("other", true), (user.currentTutorialId, user.isTutorialRunning));
        Assert.Equal(0, _finishes);
        Assert.Empty(Sent);
    }

    /// <summary>
    /// 100000 is the level a completed tutorial sends. It is accepted even over a stored 100001,
    /// and once stored it blocks 100001. Below that a level must exceed the stored one, so 5 over 5
    /// is refused and 7 is sent.
    /// </summary>
    [Theory]
    [InlineData(5, 5, false)]
    [InlineData(5, 7, true)]
    [InlineData(100001, 100000, true)]
    [InlineData(100000, 100001, false)]
    public void ProgressOnlyRisesAndNeverReopens(int stored, int level, bool isSent)
    {
        Receive($"{{progress: {{tutorial_t: {{currentLevel: {stored}}}}}}}");

        Assert.Equal(isSent, Tutorial("End: {}").SetProgress(level));
    }

    private TutorialController Tutorial(string states, Component? condition = null)
    {
        var node = new Node("Tutorial");
        if (condition is not null) node.Add(condition);
        // Each line break gains two spaces, which nests Idle and the given states under "states".
        // Idle has no step, so a run that starts elsewhere was placed there by its steps.
        var text = $"states:\nIdle: {{}}\n{states}".ReplaceLineEndings("\n  ");
        // Disabled here so that the graph waits for the controller to start it.
        var graph = node.Add(new GraphRunner { Definition = GraphLibrary.Current.Parse(text), Enabled = false });
        var tutorial = node.Add(new TutorialController { TutorialId = "t", Fsm = graph, finishCallback = () => _finishes++ });
        Rig.Container.InjectTree(node);
        Rig.Host.Root.AddChild(node);
        return tutorial;
    }

    private sealed class Veto(bool isAllowed) : Component, ITutorialCondition
    {
        public bool CanEnableTutorial() => isAllowed;
    }
}
