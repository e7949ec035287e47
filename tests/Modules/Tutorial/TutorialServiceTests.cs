/*
 * Drives the tutorial service with five small tutorials, each a Lesson on a disabled graph in a
 * headless scene. The test class is itself the controller factory and keeps each lesson by id, so
 * that tests can look inside it. Progress lives in a set which the progress port reads and fills,
 * and a listener port records the events. The constructor binds the ports before it resolves and
 * initialises the service, since the service gets its settings and progress through them.
 */
using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.Tutorial;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Tests.Modules;

public sealed class TutorialServiceTests : TutorialControllerFactory, IDisposable
{
    /// <summary>
    /// Declares Zone but no Deadline, which the test of undeclared variables relies on. The long
    /// wait in Done keeps the graph there while its state is read.
    /// </summary>
    private const string Graph = """
        variables: { Zone: { string: first } }
        states:
          Waiting: { on: { TAPPED: Done } }
          Done: { do: [ Wait: 100 ] }
        """;

    private readonly HeadlessHost _host = new();
    private readonly Container _container = new();
    private readonly HashSet<string> _completed = [];
    private readonly Dictionary<string, Lesson> _lessons = [];
    private readonly Port _listener;
    private readonly ITutorialService _tutorials;

    public TutorialServiceTests()
    {
        // The order matters: the first three must be passed over for a different reason each,
        // finished, outgrown or not due, before the last main tutorial is found. "Later" is what
        // remains after it.
        string[] ids = ["DoneOnServer", "Outgrown", "NotDue", TutorialService.LastMainTutorial, "Later"];
        var settings = ids.Select(id => new Setting(id, AddView(id))).ToList();
        _container.Install<TutorialModuleInstaller>();
        _container.Bind<TutorialControllerFactory>().ToInstance(this);
        _listener = Port.Bind<ITutorialEventsListener>(_container);
        Port.Bind<ITutorialSettingsProvider>(_container).Answer("GetTutorials", _ => settings);
        // "DoneOnServer" enters the set only through Load, so it is skipped only if the service
        // loads progress before it searches.
        Port.Bind<ITutorialProgressService>(_container)
            .Answer("Load", _ => _completed.Add("DoneOnServer"))
            .Answer("Complete", id => _completed.Add((string)id[0]!))
            .Answer("IsCompleted", id => _completed.Contains((string)id[0]!));
        _tutorials = _container.Resolve<ITutorialService>();
        _tutorials.Initialize();
    }

    void IDisposable.Dispose() => _host.Dispose();

    /// <summary>
    /// Tests read lessons they never started, so the service has to create its controllers by the
    /// end of Initialize.
    /// </summary>
    public override TutorialController Create(string tutorialId, ITutorialView view) =>
        _lessons[tutorialId] = _container.Instantiate<Lesson>(view);

    [Fact]
    public void FirstDueTutorialRunsHearsEventsAndEndsTheMainRun()
    {
        var id = _tutorials.FindTutorialToStart();
        Assert.Equal(TutorialService.LastMainTutorial, id);
        Assert.Equal(["DoneOnServer", "Outgrown"], _completed.Order());

        _tutorials.StartTutorial(id);
        // The repeated start must not subscribe a second time; the count of 1 below shows it.
        _tutorials.StartTutorial(id);
        _tutorials.OnGameplayEventOccurred("TAPPED");
        var lesson = _lessons[id];
        Assert.Equal(
            (1, "Done", "first"), (lesson.Subscriptions, lesson.Runner.StateName, lesson.Runner.Variable<string>("Zone").Value));

        _tutorials.FinishTutorial(id);
        Assert.Equal(["OnMainTutorialCompleted"], _listener.Calls);
        Assert.Equal(
            (false, 0, "Later"), (_tutorials.IsAnyTutorialRunning, lesson.Subscriptions, _tutorials.FindTutorialToStart()));
    }

    [Fact]
    public void DisposalStopsTheRunningTutorialWithoutCompletingIt()
    {
        _tutorials.StartTutorial("Later");
        var lesson = _lessons["Later"];

        _tutorials.Dispose();
        // Initialising again must not bring the stopped tutorial back.
        _tutorials.Initialize();

        Assert.Equal((false, false, 0), (_tutorials.IsAnyTutorialRunning, lesson.Runner.Enabled, lesson.Subscriptions));
        Assert.DoesNotContain("Later", _completed);
    }

    [Fact]
    public void AVariableThatTheGraphLacksIsFoundOnACopyOfTheGraph()
    {
        var lesson = _lessons["Later"];

        Assert.Equal(["Deadline"], lesson.FindUndeclaredVariables().Names);
        // The lesson's own runner has missed nothing, so the search did not touch it.
        Assert.Empty(lesson.Runner.MissedVariables);
    }

    /// <summary>
    /// The runner starts disabled, and the graph stands still until the view's Enable is called.
    /// </summary>
    private View AddView(string id) =>
        new(id, _host.Root.AddChild(id).Add(new GraphRunner { Definition = GraphLibrary.Current.Parse(Graph), Enabled = false }));

    private sealed record Setting(string Id, ITutorialView? View) : ITutorialSetting
    {
        public int Steps { get; set; }
        public int LastCompletedStep { get; set; }
    }

    private sealed record View(string TutorialId, GraphRunner FsmFSM) : ITutorialView
    {
        public void Initialize() { }

        public void Enable() => FsmFSM.Enabled = true;

        public void Disable() => FsmFSM.Enabled = false;

        public void SendEvent(string eventName) => FsmFSM.Send(eventName);
    }

    private sealed class Lesson(ITutorialView view) : TutorialController(view)
    {
        /// <summary>
        /// Goes up on subscribing and down on unsubscribing: 1 while running, 0 afterwards, and any
        /// other value betrays an unpaired call.
        /// </summary>
        public int Subscriptions { get; private set; }
        public GraphRunner Runner => View.FsmFSM;

        public override bool ShouldStart() => Id != "NotDue";

        public override bool ShouldBeCompleted() => Id == "Outgrown";

        protected override void SetMinimumRequirements() { }

        protected override void SetVariables(GraphRunner graph)
        {
            Assert.False(SetStringReference(graph, "Zone", ""));
            // The graph has no such variable, so the call returns false, and this is the name that
            // FindUndeclaredVariables reports.
            Assert.False(SetIntReference(graph, "Deadline", 5));
        }

        protected override void SubscribeToEventsInternal() => Subscriptions++;

        protected override void UnSubscribeToEventsInternal() => Subscriptions--;
    }
}
