/*
 * Checks how collection loaders share built nodes through a shelf. A member that a loader replaces
 * or unloads goes onto the shelf, and the next loader that asks for that member takes it from
 * there instead of building it. The tests tell reuse from building by node identity and by a
 * counter that the blueprints raise.
 */
using Brantol.BlueprintLoader;
using Brantol.Engine.Headless;

namespace Brantol.Tests.Packages.BlueprintLoader;

public sealed class BlueprintShelfTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Handed to every loader of a test, and it outlives scene changes within it.
    /// </summary>
    private readonly BlueprintShelf _shelf = new();
    private int _builds;

    public BlueprintShelfTests()
    {
        foreach (var suffix in new[] { "01", "02" })
        {
            Catalog.Add($"Looks/Face_{suffix}", new Blueprint($"Face_{suffix}", node =>
            {
                // Runs once for each real build; taking a node from the shelf leaves the count
                // alone.
                _builds++;
                node.AddChild("Nose");
            }));
        }
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AMemberTakenOffGoesToTheNextLoaderThatShowsItInsteadOfBeingBuiltAgain()
    {
        var (first, second) = (_host.Root.AddChild("First"), _host.Root.AddChild("Second"));
        var (one, other) = (Loader(first), Loader(second));

        var face = one.Load("01")!;
        // Replacing the face shelves it: it is no longer a child of the first view and is
        // inactive, but not destroyed.
        one.Load("02");
        Assert.Equal(2, _builds);
        Assert.Equal(["Face_02"], first.Children.Select(child => child.Name));
        Assert.False(face.ActiveInHierarchy);

        // Taking it from the shelf must give it the new parent and make it active again.
        Assert.Same(face, other.Load("01"));
        Assert.Equal(2, _builds);
        Assert.Same(second, face.Parent);
        Assert.True(face.ActiveInHierarchy);

        // The shelf had only the one, which is now shown elsewhere.
        Assert.NotSame(face, one.Load("01"));
        Assert.Equal(3, _builds);
        // The look this one replaced has left the view, so the two do not pile up.
        Assert.Single(first.Children);
    }

    [Fact]
    public void AMemberTheSceneAlreadyHadIsDestroyedAndNotHandedOn()
    {
        var view = _host.Root.AddChild("View");
        var placed = view.AddChild("Face_01");
        var loader = Loader(view);
        // The loader recognises the node by its name, made of the prefix Face and the suffix 01.
        Assert.Same(placed, loader.InstanceInScene);

        loader.Load("02");
        Assert.True(placed.IsDestroyed);
        // The shelf must not offer the placed node, which by now is destroyed.
        Assert.NotSame(placed, Loader(_host.Root.AddChild("Other")).Load("01"));
    }

    [Fact]
    public void TheMembersOfASceneThatHasGoneAreNotHandedOn()
    {
        foreach (var name in new[] { "This", "Next" }) Scenes.Register(name, _ => { });
        Scenes.Load("This");
        var loader = Loader(_host.Root.AddChild("View"));
        var face = loader.Load("01")!;
        // Puts the face on the shelf, where it is still when the next scene loads.
        loader.Unload();

        Scenes.Load("Next");
        var next = Loader(_host.Root.AddChild("View")).Load("01")!;

        Assert.True(face.IsDestroyed);
        Assert.False(next.IsDestroyed);
        // One build in each scene: the shelved face died with its scene, so the second request had
        // to build.
        Assert.Equal(2, _builds);
    }

    private BlueprintCollectionLoader Loader(Node view) => new("Looks", "Face", view, shelf: _shelf);
}
