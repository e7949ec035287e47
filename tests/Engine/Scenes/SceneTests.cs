/*
 * Checks the life of scenes, nodes and components: hook order, loading and unloading, activation,
 * placement and the separation of hosts. Scenes are registered as build functions and loaded by
 * name, while simpler cases add nodes straight to the host's root. Probe components write each
 * hook they receive into the shared _calls list, and can run an action from inside a hook to
 * disturb the walk that called it.
 */
using Brantol.Engine.Headless;

namespace Brantol.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void HooksRunInOrderAndOnlyOnceTheSceneIsComposed()
    {
        Scenes.Register("Lot", root =>
        {
            var parent = root.AddChild("a");
            parent.Add(new Probe(_calls));
            parent.AddChild("b").Add(new Probe(_calls));
            var hidden = root.AddChild("hidden");
            // Never active, this node is composed but gets no created, enabled or destroyed call.
            hidden.SetActive(false);
            hidden.Add(new Probe(_calls));
        });

        Scenes.Load("Lot");
        _host.Step();
        Scenes.Unload("Lot");

        // Composing covers the whole scene before the first created call. Created and enabled then
        // run node by node, whereas start, update, disabled and destroyed each pass over both
        // nodes before the next hook begins.
        Assert.Equal(
            "a compose, b compose, hidden compose, a created, a enabled, b created, b enabled, a start, b start, " +
            "a update, b update, a disabled, b disabled, a destroyed, b destroyed",
            string.Join(", ", _calls));
    }

    [Fact]
    public void LoadingAloneSparesOnlyTheRootAndAFailedBuildLeavesNothing()
    {
        Scenes.Register("First", root => root.AddChild("kept").AddChild("inner"));
        Scenes.Register("Second", root => root.AddChild("tagged").Tag = "City");
        Scenes.Register("Broken", _ => throw new InvalidOperationException("no floor"));
        Scenes.Load("First");
        // Moves the node with its children to the lasting root scene, which is why "inner" is
        // found there after First has been replaced.
        Scenes.Keep(Scenes.Find("kept")!);
        _host.ExpectError("no floor");

        // Both loads wait for the Step, where the builders run; hence the error is announced
        // beforehand and IsDone is still false.
        var second = Scenes.LoadAsync("Second");
        var broken = Scenes.LoadAsync("Broken", additive: true);
        Assert.False(second.IsDone);
        _host.Step();

        Assert.Equal(["Second"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.NotNull(broken.Error);
        Assert.Equal("tagged", Scenes.FindByTag("City")?.Name);
        Assert.Same(Scenes.Root, Scenes.Find("inner")?.Scene);
    }

    [Fact]
    public void AChildThatLeavesWhileBeingDisabledDoesNotHideItsSibling()
    {
        var parent = _host.Root.AddChild("parent");
        var leaver = parent.AddChild("leaver");
        // The node leaves its parent's list of children while that list is being walked. A walk by
        // plain index would then pass over the stayer, which moves into the freed place.
        leaver.Add(new Probe(_calls) { WhenDisabled = () => leaver.SetParent(null) });
        parent.AddChild("stayer").Add(new Probe(_calls));

        parent.SetActive(false);

        Assert.Contains("stayer disabled", _calls);
        Assert.True(leaver.ActiveInHierarchy);
    }

    [Fact]
    public void AFailingUpdateCostsOnlyItselfAndFailsTheTest()
    {
        _host.Root.AddChild("bad").Add(new Probe(_calls) { WhenUpdated = () => throw new InvalidOperationException("boom") });
        _host.Root.AddChild("good").Add(new Probe(_calls));

        // The exception leaves Step only after the frame has gone on, so the good node, added
        // later, still gets its update.
        Assert.Contains("boom", Assert.Throws<InvalidOperationException>(() => _host.Step()).Message);
        Assert.Contains("good update", _calls);
    }

    [Fact]
    public void WorldPlacementFollowsParentsAndSurvivesReparenting()
    {
        var parent = _host.Root.AddChild("parent", new Vector3(10, 0, 0));
        var child = parent.AddChild("child", Vector3.UnitZ);
        Assert.Equal(new Vector3(10, 0, 1), child.Position);

        // Facing along X turns the child's offset from Z onto X: 10 + 1 gives (11, 0, 0) and a
        // heading of 90. Both must stay when the parent is dropped.
        parent.LookAt(new Vector3(20, 0, 0));
        child.SetParent(null, keepWorldPlacement: true);

        Assert.True(Vector3.Distance(new Vector3(11, 0, 0), child.Position) < 1e-4f);
        Assert.Equal(90, child.EulerAngles.Y, 2);
        Assert.True(Vector3.Distance(new Vector3(20, 130, 300), Maths.ToEuler(Maths.Euler(20, 130, 300))) < 0.01f);
    }

    [Fact]
    public void TwoGamesRunSideBySide()
    {
        using var other = new HeadlessHost();
        other.Root.AddChild("theirs");
        other.Step(3);

        // Stepping makes this host the current one again, so the static classes show its one frame
        // and not the other's three, nor its nodes.
        _host.Step();

        Assert.Null(Scenes.Find("theirs"));
        Assert.Equal(1, Frame.Count);
    }

    [Fact]
    public void NodesThatBeganEmptyKeepWhatTheyAreGivenToThemselves()
    {
        // Neither node has a parent or a scene. If empty nodes shared one list, what the leaf is
        // given would turn up in the other, or in a node made later.
        var (leaf, other) = (new Node("leaf"), new Node("other"));
        leaf.SiblingIndex = 0;
        leaf.AddChild("child").SiblingIndex = 0;
        leaf.Add(new Probe(_calls));

        Assert.Equal((1, 1), (leaf.Children.Count, leaf.Components.Count));
        Assert.Equal((0, 0), (other.Children.Count, other.Components.Count));
        Assert.Empty(new Node("later").Children);
    }

    /// <summary>
    /// The list belongs to the test and is shared by its probes, which gives one sequence across
    /// nodes.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component, ISceneComposer
    {
        public Action? WhenDisabled { get; init; }
        public Action? WhenUpdated { get; init; }

        public void Compose() => Note("compose");

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update", WhenUpdated);

        protected override void OnDisabled() => Note("disabled", WhenDisabled);

        protected override void OnDestroyed() => Note("destroyed");

        /// <summary>
        /// Records the hook before running the action, so the entry is there even if the action
        /// throws.
        /// </summary>
        private void Note(string hook, Action? then = null)
        {
            calls.Add($"{Node.Name} {hook}");
            then?.Invoke();
        }
    }
}
