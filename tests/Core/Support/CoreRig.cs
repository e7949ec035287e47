using brantol.json;
using brantol.ranking;
using Brantol.Analytics;
using Brantol.Authentication;
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Core.Server.Calls;
using Brantol.Engine.Headless;
using Brantol.Frameworks.Assertion.Systems;
using Brantol.Frameworks.Clans.Installers;
using Brantol.Messaging;
using Brantol.Tasks;
using Microsoft.Extensions.Configuration;

namespace Brantol.Tests.Core;

/// <summary>A headless game with the framework's real root services, talking to a <see cref="ScriptedServer"/>.</summary>
public sealed class CoreRig : IDisposable
{
    private readonly Action<Container>? _bindMore;

    /// <param name="bindMore">Adds or replaces bindings, after the framework's own.</param>
    /// <param name="settings">Overrides settings, such as the server's address.</param>
    /// <param name="clock">A clock that the test has set up or shares.</param>
    /// <param name="isDebugBuild">What kind of build the game believes it is.</param>
    public CoreRig(
        Action<Container>? bindMore = null,
        Dictionary<string, string?>? settings = null,
        ManualClock? clock = null,
        bool isDebugBuild = false)
    {
        _bindMore = bindMore;
        Host = new HeadlessHost(Configure, clock: clock);
        Compose();

        Host Configure(Host host) => host with
        {
            IsDebugBuild = isDebugBuild,
            Settings = new ConfigurationBuilder()
                .AddConfiguration(host.Settings)
                .AddInMemoryCollection([new("Client:ServerAddress", Server.Address)])
                .AddInMemoryCollection(settings)
                .Build(),
        };
    }

    public ScriptedServer Server { get; } = new();
    public HeadlessHost Host { get; }
    public Container Container { get; private set; } = null!;
    public RecordingAnalytics Analytics => Get<RecordingAnalytics>();

    public T Get<T>() => Container.Resolve<T>();

    public T Create<T>() where T : CallBase => Get<CallFactory>().Create<T>();

    public void Listen<T>(Action<T> handler) where T : IMessageBusEvent =>
        Get<IMessageBus>().Subscribe<T>(busEvent => handler((T)busEvent));

    /// <summary>Sends a call, steps until it has ended, and tells whether it succeeded.</summary>
    public bool Send(CallBase call)
    {
        bool? succeeded = null;
        call.Call(_ => succeeded = true, _ => succeeded = false);
        Host.RunUntil(() => succeeded is not null);
        return succeeded == true;
    }

    /// <summary>Starts tasks as one graph, without stepping.</summary>
    public void StartTasks(params Task[] tasks)
    {
        var node = new Node("Tasks");
        var manager = node.Add(new TaskManager { Tasks = [.. tasks.Select(node.Add)] });
        Container.InjectTree(node);
        Scenes.Root.Root.AddChild(node);
        manager.StartTasks();
    }

    /// <summary>Starts tasks as one graph, and steps until all have completed.</summary>
    public void RunTasks(params Task[] tasks)
    {
        StartTasks(tasks);
        Host.RunUntil(() => tasks.All(task => task.IsCompleted));
    }

    /// <summary>Quits and starts again with new services, on the same data folder and server.</summary>
    public void Restart(TimeSpan away = default)
    {
        Host.Restart(away);
        Compose();
    }

    public void Dispose()
    {
        using (Server) Host.Dispose();
    }

    private void Compose()
    {
        Scenes.BuildRoot(root => root.Add(new Scope()).Installers.AddRange(
            new DIMessageBusInstaller(),
            new DITaskManagerInstaller(),
            new DIJsonInstaller(),
            new DebugSettings(),
            new DiAssertionSystemInstaller(),
            new DIGameDataInstaller(),
            new DIBuildingInstaller(),
            new DIUserControllerInstaller
            {
                UserController = root.Add(new UserController { InitialView = root.Add(new UserView()) }),
            },
            new DIAuthenticationSystemInstaller(),
            new DiClanSystemInstaller(),
            DIAnalyticsControllerInstaller.On(root),
            DICoreServerInstaller.On(root),
            new GameInstaller(_bindMore)));
        Container = Scope.Root!.Container;
        Host.Step();
    }

    /// <summary>Binds what the framework expects of the layers above it.</summary>
    private sealed class GameInstaller(Action<Container>? bindMore) : Installer
    {
        public override void InstallBindings()
        {
            Container.Bind<GameSettings>();
            Container.Bind<KernelSettings>();
            Container.Bind<RankingSettings>();
            Container.BindAll<RankingController<RankingModel>>();
            Container.BindAll<DataWarehouse<Character>>();
            Container.BindAll<DataWarehouse<Building>>();
            Container.Bind<RecordingAnalytics>();
            Container.Rebind<IAnalyticsProvider>().ToAlias<RecordingAnalytics>();
            bindMore?.Invoke(Container);
        }
    }
}
