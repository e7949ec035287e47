/*
 * Pins down when a warehouse tries to link a model to others, using a small warehouse that notes
 * each attempt. Registering only queues a model; a resolving pass tries it, gives failures a
 * second try, and keeps those still unresolved for later passes.
 */
using Brantol.Core;
using Brantol.Engine.Headless;

namespace Brantol.Tests.Core;

public sealed class DataWarehouseTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Chain _chain = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void UnresolvedModelIsRetriedUntilItsTargetArrives()
    {
        _chain.Register("a", new Link("a", "b"));
        Assert.False(_chain.ResolvePending());
        // A single pass accounts for both attempts, since a failure is tried once more before the
        // pass gives up.
        Assert.Equal(["a", "a"], _chain.Tried);

        _chain.RegisterAndResolve("b", new Link("b"));
        Assert.True(_chain.ResolvePending());
        Assert.Equal(["a", "a", "b", "a"], _chain.Tried);
    }

    [Fact]
    public void ResolveAllTriesEveryModelAndTheFailuresTwice()
    {
        _chain.Register("a", new Link("a", "missing"));
        _chain.Register("b", new Link("b"));

        Assert.False(_chain.ResolveAllReferences());
        Assert.Equal(["a", "b", "a"], _chain.Tried);
    }

    [Fact]
    public void DuplicatesAndUnregisteredModelsAreNeverResolved()
    {
        _chain.Register("a", new Link("first"));
        _chain.Register("a", new Link("second"));
        _chain.Register("b", new Link("b"));
        _chain.Unregister("b");

        // An unknown id is not handed to the rule, but the pass still runs.
        _chain.ResolveReferences("unknown");

        // The second "a" is logged and dropped, leaving the first in place, and unregistering "b"
        // also takes it out of the queue.
        Assert.Equal(["first"], _chain.Tried);
        Assert.True(_host.HasLogged("Model element with id a is already in warehouse Chain"));
    }

    private sealed record Link(string Name, string? Target = null);

    private sealed class Chain : DataWarehouse<Link>
    {
        public List<string> Tried { get; } = [];

        protected override bool ResolveReferences(Link model)
        {
            Tried.Add(model.Name);
            // A link without a target resolves at once; otherwise its target must already be
            // registered.
            return model.Target is null || Find(model.Target) is not null;
        }
    }
}
