using System.Runtime.CompilerServices;
using Brantol.Core;
using Brantol.Engine.Headless;
using Brantol.Kes.Content;
using Brantol.Kes.Content.BaseTemplate;
using Brantol.Kes.Content.Startup;
using Brantol.Kes.Game.Tutorial;
using Kestrafen.Server;

namespace Brantol.Workbench;

/// <summary>
/// The whole game, booted as the window boots it, with its own server and data folder, on one clock that only frames move.
/// An error that either side logs fails the run.
/// </summary>
public sealed partial class TestGame : Driver, IDisposable
{
    private readonly TestGameOptions _options;

    private TestGame(HeadlessHost host, TestServer server, TestGameOptions options) : base(host) =>
        (Server, _options) = (server, options);

    public TestServer Server { get; }

    public ManualClock Clock => Host.Clock;

    /// <summary>Whether the game scene has been entered and the splash is gone.</summary>
    public bool IsPlayable =>
        Get<Kernel>() is { changingMainScene: false, currentScene.Id: var id } && id == _options.Scene
            && !Scenes.IsLoaded(StartScene.Name);

    /// <summary>A game that is ready to be played.</summary>
    public static TestGame Start(TestGameOptions? options = null)
    {
        var game = Create(options);
        try
        {
            return game.Launch().WaitUntilPlayable();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A server and an empty runtime, for a test of the start itself to <see cref="Launch"/>.</summary>
    public static TestGame Create(TestGameOptions? options = null)
    {
        options ??= new TestGameOptions();
        var clock = options.Clock ?? new ManualClock();
        var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("kestrafen-").FullName;
        var serverOptions = new ServerOptions { DataFolder = folder, Clock = clock, RandomSeed = options.Seed };
        if (options.Scene == TemplateScene.Id) serverOptions = serverOptions.WithContentOf(TemplateScene.Folder);

        var server = new TestServer(
            options.ExtraTables.Count == 0 ? serverOptions : AddTables(serverOptions, options.ExtraTables));
        var game = new TestGame(new HeadlessHost(Configure, folder, options.Seed, clock), server, options);
        MarkAsDone(Enum.GetValues<EKesTutorial>().Except(options.Tutorials));
        options.Prepare?.Invoke(game);
        return game;

        Host Configure(Host host)
        {
            host.Settings["Client:ServerAddress"] = TestServer.Address;
            host = host with { HttpHandler = server.Network, IsDebugBuild = options.IsDebugBuild };
            return options.Configure?.Invoke(host) ?? host;
        }
    }

    /// <summary>A service of the game scene or, while that is not loaded, of the root context.</summary>
    public T Get<T>()
    {
        Host.Runtime.MakeCurrent();
        var scope = Scope.Of(Scenes.Get(GameScene.Name) ?? Scenes.Get(TemplateScene.Name) ?? Scenes.Root);
        return (scope ?? throw new InvalidOperationException("Launch the game first.")).Container.Resolve<T>();
    }

    /// <summary>Boots the game without running a frame.</summary>
    public TestGame Launch()
    {
        Host.Runtime.MakeCurrent();
        if (_options.Scene == TemplateScene.Id) Boot.StartTemplate();
        else Boot.Start();

        return this;
    }

    public TestGame WaitUntilPlayable() => RunUntil(() => IsPlayable);

    /// <summary>Quits and stays away. The data folder and the server remain for the next <see cref="Launch"/>.</summary>
    public TestGame Quit(TimeSpan away = default)
    {
        Host.Restart(away);
        return this;
    }

    public TestGame Restart(TimeSpan away = default) => Quit(away).Launch().WaitUntilPlayable();

    /// <summary>Minimises the window for a while and brings it back, without running a frame.</summary>
    public TestGame Minimise(TimeSpan away)
    {
        Host.Runtime.MakeCurrent();
        Host.Runtime.SetPaused(true);
        Http.Settle();
        Clock.Advance(away);
        Host.Runtime.SetPaused(false);
        return this;
    }

    public new TestGame Tap(string path) => (TestGame)base.Tap(path);

    public new TestGame Hold(string path, float seconds) => (TestGame)base.Hold(path, seconds);

    public new TestGame Back() => (TestGame)base.Back();

    public new TestGame Step(int frames = 1) => (TestGame)base.Step(frames);

    public new TestGame Advance(float seconds) => (TestGame)base.Advance(seconds);

    public new TestGame WaitFor(string path, float withinSeconds = 30) => (TestGame)base.WaitFor(path, withinSeconds);

    public new TestGame RunUntil(
        Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string description = "") =>
        (TestGame)base.RunUntil(condition, withinSeconds, description);

    public void Dispose()
    {
        try
        {
            using (Server) Host.Dispose();
        }
        finally
        {
            if (_options.DataFolder is null) Directory.Delete(Host.DataFolder, recursive: true);
        }
    }

    private static ServerOptions AddTables(ServerOptions options, IReadOnlyDictionary<string, string> tables)
    {
        var content = Path.Combine(options.DataFolder, "Content");
        var source = Path.Combine(options.ContentFolder, "data");
        var files = Directory.EnumerateFiles(source, "*.yaml", SearchOption.AllDirectories)
            .Select(file => KeyValuePair.Create(Path.GetRelativePath(source, file), File.ReadAllText(file)));
        Directory.CreateDirectory(Path.Combine(content, "data", "server"));
        foreach (var (name, text) in files.Concat(tables)) File.WriteAllText(Path.Combine(content, "data", name), text);
        return options with { ContentFolder = content };
    }

    private static void MarkAsDone(IEnumerable<EKesTutorial> tutorials)
    {
        foreach (var tutorial in tutorials) Preferences.SetInt(tutorial.ToString(), int.MaxValue);
        Preferences.Save();
    }
}
