using Brantol.Engine.Headless;

namespace Brantol.Tests.Engine.Injection;

public sealed class ContainerTests
{
    private readonly Container _container = new();

    private interface IFirst;

    private interface ISecond;

    [Fact]
    public void OneTypeBoundSeveralWaysIsOneObjectUnlessTransient()
    {
        _container.Bind<IFirst>().To<Both>();
        _container.Bind<ISecond>().To<Both>();
        _container.Bind<object>().ToAlias<ISecond>();
        _container.Bind<IFirst>().To<Both>().WithId("fresh").Transient();

        Assert.Same(_container.Resolve<IFirst>(), _container.Resolve<ISecond>());
        Assert.Same(_container.Resolve<IFirst>(), new Container(_container).Resolve<object>());
        Assert.NotSame(_container.Resolve<IFirst>("fresh"), _container.Resolve<IFirst>("fresh"));
    }

    [Fact]
    public void AConsumersOwnBindingWinsAndTwoGeneralOnesAreAListOrAnError()
    {
        var (special, general) = (new Both(), new Both());
        _container.Bind<IFirst>().ToInstance(special).OnlyFor<Product>();
        _container.Bind<IFirst>().ToInstance(general);

        Assert.Same(special, _container.Instantiate<Product>("a", "b").Service);
        Assert.Same(general, _container.Resolve<IFirst>());

        _container.BindAll<Both>();
        Assert.Equal([general, _container.Resolve<Both>()], _container.Resolve<IReadOnlyList<IFirst>>());
        Assert.Contains("bound to both", Assert.Throws<InjectionException>(() => _container.Resolve<IFirst>()).Message);
    }

    [Theory]
    [InlineData(typeof(Head))]
    [InlineData(typeof(Middle))]
    [InlineData(typeof(Tail))]
    public void ACycleWithOneMemberResolvesFromAnyEntry(Type entry)
    {
        _container.Bind<Head>();
        _container.Bind<Middle>();
        _container.Bind<Tail>();

        _container.Resolve(entry);

        var head = _container.Resolve<Head>();
        _container.Inject(head.Middle);
        var (container, tail) = Assert.Single(head.Middle.SeenByMethod);
        Assert.Same(head, tail?.Head);
        Assert.Same(_container, container);
    }

    [Fact]
    public void ErrorsNameTheWholeChain()
    {
        _container.Bind<Head>();
        _container.Bind<Middle>();
        _container.Bind<Hen>();
        _container.Bind<Egg>();

        Assert.Matches("Head -> .*Middle -> .*Tail$",
            Assert.Throws<InjectionException>(() => _container.Resolve<Head>()).Message);
        Assert.Matches("Hen -> .*Egg -> .*Hen$", Assert.Throws<InjectionException>(() => _container.Resolve<Hen>()).Message);
    }

    [Fact]
    public void AFactoryPlacesItsArgumentsByTypeInOrder()
    {
        _container.Bind<IFirst>().To<Both>();
        _container.BindFactory<Factory<string?, string?, ISecond, object>>().Making<Product>();
        var extra = new Both();

        var product = _container.Resolve<Factory<string?, string?, ISecond, object>>().Create(null, "b", extra);

        Assert.Equal(new Product(null, _container.Resolve<IFirst>(), "b", extra), product);
        Assert.Throws<InjectionException>(() => _container.Instantiate<Product>("a", "b", 1.5f));
    }

    [Fact]
    public void AScopeInjectsItsSceneBeforeAnyHookAndDisposesInReverse()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var shared = new Inline(container => container.Bind<List<string>>().ToInstance(log));
        Scenes.BuildRoot(root => root.Add(new Scope { Installers = [shared] }));
        Scenes.Register("Level", root =>
        {
            root.Add(new Scope { Installers = [new Inline(InstallHooks)] });
            root.AddChild("Shown").Add<Probe>();
            root.AddChild("Hidden").Add<Probe>().Node.SetActive(false);
        });

        var scene = Scenes.Load("Level");
        host.Step();
        Scope.Of(scene)!.Container.Instantiate(new Blueprint("Late", node => node.Add<Probe>()));
        Scenes.Unload(scene);

        Assert.Equal(
            "new b, inject Shown, inject Hidden, new a, created Shown, initialize a, initialize b, tick a, tick b, " +
            "inject Late, created Late, dispose b, dispose a",
            string.Join(", ", log));

        static void InstallHooks(Container container)
        {
            container.BindAll<Hooked>().WithArguments("a");
            container.BindAll<Hooked>().WithArguments("b").Eager();
        }
    }

    private sealed class Both : IFirst, ISecond;

    private sealed record Product(string? First, IFirst Service, string? Second, ISecond? Extra = null, int Count = 7);

    private sealed record Hen(Egg Egg);

    private sealed record Egg(Hen Hen);

    private sealed record Head(Middle Middle);

    private sealed record Tail(Head Head);

    private sealed class Middle : MiddleBase;

    private abstract class MiddleBase
    {
        // Set before the member that waits, and kept while it waits.
        [Inject] private readonly Container _container = null!;
        [Inject] private readonly Tail _tail = null!;

        public List<(Container?, Tail?)> SeenByMethod { get; } = [];

        [Inject]
        private void OnInject() => SeenByMethod.Add((_container, _tail));
    }

    private sealed class Inline(Action<Container> install) : Installer
    {
        public override void InstallBindings() => install(Container);
    }

    private sealed class Probe : Component
    {
        [Inject] private readonly List<string> _log = null!;

        protected override void OnCreated() => _log.Add($"created {Node.Name}");

        [Inject]
        private void OnInject() => _log.Add($"inject {Node.Name}");
    }

    private sealed class Hooked(string name, List<string> log) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => log.Add($"initialize {name}");

        public void Tick() => log.Add($"tick {name}");

        public void Dispose() => log.Add($"dispose {name}");

        [Inject]
        private void OnInject() => log.Add($"new {name}");
    }
}
