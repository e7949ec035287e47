/*
 * Runs the scene kernel and the restart manager on a headless host with four small scenes. Probe
 * tasks write their names to _starts when they begin, and stay unfinished while their name is in
 * _held, which lets a test freeze a switch at a chosen step. The constructor registers the scenes,
 * builds the root, loads the first scene and steps until the boot is done. After that, tests call
 * the kernel or the restart manager and compare the order of started tasks through TakeStarts,
 * which steps the host and clears the list.
 */
using brantol.coreserver.controllers;
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Engine.Headless;
using Brantol.Engine.Input;
using Brantol.Messaging;
using Brantol.Tasks;

namespace Brantol.Tests.Core;

public sealed class KernelTests : IDisposable
{
    private const int Start = 0, Game = 1, Other = 2, Side = 3;

    private readonly HeadlessHost _host = new();
    private readonly List<string> _starts = [];
    private readonly HashSet<string> _held = [];
    private readonly Screen _screen;
    /// <summary>
    /// Both fields are set by BuildRoot while the root is being built, so they can be used only
    /// after that.
    /// </summary>
    private Kernel _kernel = null!;
    private RestartManager _restart = null!;

    public KernelTests()
    {
        foreach (var name in new[] { "Start", "Game", "Other" })
        {
            Scenes.Register(name, root =>
            {
                root.Add(new Scope());
                // The child's name must equal the SceneControllerName given in the settings, such
                // as "GameTasks" for the scene Game.
                root.AddChild(name + "Tasks").Add(new SceneController
                {
                    EnterTasks = Graph(root, Probe("enter " + name)),
                    ExitTasks = Graph(root, Probe("exit " + name)),
                });
            });
        }

        Scenes.Register("Side", _ => { });
        Scenes.BuildRoot(BuildRoot);
        Scenes.Load("Start");
        // Created after the root has been built, because the screen needs the kernel that
        // BuildRoot assigns.
        _screen = new Screen(_kernel);
        _host.Step(10);
    }

    private static Container Services => Scope.Root!.Container;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SwitchWaitsForTheScreenThenLeavesLoadsAndEntersBehindIt()
    {
        Assert.Equal(["boot", "enter Start"], TakeStarts());
        _held.Add("enter Game");
        _screen.ShowsAtOnce = false;

        _kernel.EnterScene(Game, _screen);
        // The host has been stepped, yet not even the exit tasks start until the screen reports
        // that it is shown.
        Assert.Empty(TakeStarts());

        _kernel.MarksLoadingScreenAsShown();
        Assert.Equal(["exit Start", "enter Game"], TakeStarts());
        // Progress is already full while the enter task is held, but the screen stays up until
        // that task ends.
        Assert.Equal((true, 1), (_screen.IsVisible, _screen.Progress));
        // The switch is still going on but no longer locked, so from this point another switch may
        // replace it.
        Assert.Equal((true, false), (_kernel.changingMainScene, _kernel.enterMainSceneLocked));

        _held.Clear();
        _host.Step(5);
        Assert.Equal((false, false, "Start"), (_screen.IsVisible, _kernel.changingMainScene, _kernel.previousScene?.SceneName));
    }

    [Fact]
    public void ReenteringALoadedSceneRunsItsTasksWithoutRebuildingIt()
    {
        Enter(Game);
        var scene = Scenes.Get("Game");

        _kernel.EnterScene(Game, _screen);

        Assert.Equal(["exit Game", "enter Game"], TakeStarts());
        Assert.Same(scene, Scenes.Get("Game"));
    }

    [Fact]
    public void LockedSwitchRefusesMainScenesButNotSideScenes()
    {
        _host.ExpectError("EnterScene ignored, already changing scene");
        // Holding the exit task keeps the switch in its locked stage.
        _held.Add("exit Start");
        Enter(Game);

        Enter(Other);
        Enter(Side);

        // The current scene already reads Game although Start's exit task has not finished. Other
        // was refused, while Side loaded in spite of the lock.
        Assert.Equal(("Game", false, true), (_kernel.currentScene?.SceneName, Scenes.IsLoaded("Other"), Scenes.IsLoaded("Side")));
        Assert.True(_host.HasLogged("EnterScene ignored"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReplacedSwitchHidesItsScreenUnlessTheNextUsesIt(bool reused)
    {
        // Holding the enter tasks leaves the first switch unfinished but unlocked, so the second
        // one replaces it instead of being ignored.
        _held.UnionWith(["enter Game", "enter Other"]);
        Enter(Game, _screen);

        Enter(Other, reused ? _screen : null);
        Assert.Equal(reused, _screen.IsVisible);

        // The next showing is waited for again.
        _held.Clear();
        TakeStarts();
        _screen.ShowsAtOnce = false;
        _kernel.EnterScene(Game, _screen);
        Assert.Empty(TakeStarts());
    }

    /// <summary>
    /// The rows stop the switch in its locked exit stage, in its unlocked enter stage, and not at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("exit Start")]
    [InlineData("enter Game")]
    [InlineData("nothing")]
    public void RestartReachesTheStartSceneWhateverTheSwitchWaitsOn(string held)
    {
        _held.Add(held);
        Enter(Game, _screen);

        _restart.Restart();

        // Only the last two starts are compared, since exit tasks may run before them.
        Assert.Equal(["boot", "enter Start"], TakeStarts().TakeLast(2));
        Assert.Equal((false, false, false), (_screen.IsVisible, _kernel.changingMainScene, _kernel.enterMainSceneLocked));
    }

    [Fact]
    public void RestartSceneUnlocksTheSwitchThatItAbandons()
    {
        _held.Add("exit Start");
        Enter(Game);

        _kernel.RestartScene();

        // The exit task is still held here, so Start is reached because the abandoned switch is
        // dropped together with its lock, not because it finished.
        Assert.Equal("Start", _kernel.currentScene?.SceneName);
    }

    /// <summary>
    /// The limit is inclusive: 59 seconds away does nothing and 60 restarts. Row three shows that
    /// the flag overrides even a long pause.
    /// </summary>
    [Theory]
    [InlineData(59, false, false)]
    [InlineData(60, false, true)]
    [InlineData(600, true, false)]
    public void LongPauseRestarts(int seconds, bool checkDisabled, bool restarts)
    {
        TakeStarts();
        _restart.isMinimizedCheckDisabled = checkDisabled;

        _host.Runtime.SetPaused(true);
        // Time moves only between pausing and resuming, so the restart depends on the time spent
        // away.
        _host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _host.Runtime.SetPaused(false);

        Assert.Equal(restarts, TakeStarts().Contains("boot"));
    }

    [Fact]
    public void SyncErrorRestartsOnlyFromTheGlobalBus()
    {
        TakeStarts();
        // The same event on the ordinary bus must not restart anything.
        Services.Resolve<IMessageBus>().Notify(new SyncErrorEvent(0));
        Assert.Empty(TakeStarts());

        _host.ExpectError("Sync Error event received");
        Services.Resolve<IMessageBusGlobalSubscriber>().Notify(new SyncErrorEvent(0));
        Assert.Equal(["exit Start", "boot", "enter Start"], TakeStarts());
    }

    [Fact]
    public void InactivityFiresOnceAndNotWhileHeldOrInATutorial()
    {
        TakeStarts();
        _restart.isInactivityCheckDisabled = false;
        // With a limit of 2 seconds, the 5 seconds with the button down do not count, and the 1
        // second after release is still too short. The next 5 seconds fall within the tutorial and
        // do not count either.
        InputFeed.Current.SetButton(true);
        _host.Advance(5);
        InputFeed.Current.SetButton(false);
        _host.Advance(1);
        Services.Resolve<UserModel>().isTutorialRunning = true;
        _host.Advance(5);
        // Reads the list directly, since TakeStarts would step the host and clear it.
        Assert.Empty(_starts);

        Services.Resolve<UserModel>().isTutorialRunning = false;
        _host.Advance(10);
        // Ten seconds is several times the limit, yet the task starts once.
        Assert.Equal(["idle"], _starts);
    }

    /// <summary>
    /// Chains the tasks so that each depends on the one before it: for a, b, c the first has no
    /// dependencies, b waits for a and c waits for b.
    /// </summary>
    private static TaskManager Graph(Node parent, params Task[] chain)
    {
        var node = parent.AddChild("Graph");
        for (var i = 0; i < chain.Length; i++) node.Add(chain[i]).Dependencies = i == 0 ? [] : [chain[i - 1]];
        return node.Add(new TaskManager { TaskContainer = node });
    }

    /// <summary>
    /// IsHeld looks the name up each time it is asked, so clearing _held releases tasks that are
    /// already running.
    /// </summary>
    private ProbeTask Probe(string name) => new(name, _starts) { IsBoot = true, IsHeld = () => _held.Contains(name) };

    private void BuildRoot(Node root)
    {
        var scope = root.Add(new Scope());
        _kernel = root.Add(new Kernel { Tasks = Graph(root, Probe("boot")) });
        // The restart chain stops the kernel before entering the first scene and starts it again
        // last, so the order of the three tasks matters.
        _restart = root.Add(new RestartManager
        {
            RestartTasks = Graph(root, new TaskStopKernel(), new TaskEnterInitialScene(), new TaskStartKernel()),
            InactivityTasks = Graph(root, Probe("idle")),
        });
        var settings = new KernelSettings
        {
            MaxInactivityDuration = 2,
            Scenes =
            [
                new() { Id = Start, SceneName = "Start", SceneControllerName = "StartTasks" },
                new() { Id = Game, SceneName = "Game", SceneControllerName = "GameTasks", LoadType = LOAD_TYPE.ADDITIVE_ASYNC },
                new() { Id = Other, SceneName = "Other", SceneControllerName = "OtherTasks", LoadType = LOAD_TYPE.SYNC },
                new() { Id = Side, SceneName = "Side", LoadType = LOAD_TYPE.ADDITIVE_SYNC },
            ],
        };
        // The kernel and restart manager made above are handed to the installer, so the container
        // and the test fields refer to the same objects.
        scope.Installers.AddRange(
            new DIMessageBusInstaller(),
            new DITaskManagerInstaller(),
            new UserAndClockInstaller(),
            new DIKernelInstaller { Kernel = _kernel, RestartManager = _restart, Settings = settings, GameSettings = new() });
    }

    /// <summary>
    /// Steps the host and drops the recorded starts, so that a later TakeStarts shows just what
    /// followed this switch.
    /// </summary>
    private void Enter(int sceneId, Screen? screen = null)
    {
        _kernel.EnterScene(sceneId, screen);
        TakeStarts();
    }

    /// <summary>Lets everything that can run do so, and gives the tasks that have started since the last time.</summary>
    private string[] TakeStarts()
    {
        _host.Step(30);
        string[] starts = [.. _starts];
        _starts.Clear();
        return starts;
    }

    private sealed class UserAndClockInstaller : Installer
    {
        public override void InstallBindings()
        {
            Container.Bind<UserModel>();
            Container.Bind<ServerTimeController>();
        }
    }

    private sealed class Screen(Kernel kernel) : ILoadingScreen
    {
        public bool ShowsAtOnce { get; set; } = true;
        public bool IsVisible { get; private set; }
        public float Progress { get; set; }

        public void Show()
        {
            IsVisible = true;
            // Reports back from inside Show, before the kernel's call has returned. With
            // ShowsAtOnce off, the test must call MarksLoadingScreenAsShown itself.
            if (ShowsAtOnce) kernel.MarksLoadingScreenAsShown();
        }

        public void Hide() => IsVisible = false;
    }
}
