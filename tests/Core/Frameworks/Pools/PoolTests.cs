/*
 * Exercises two pools that hand out copies of one blueprint and park the unused ones, switched
 * off, under a shared node. InternalPool deals in components and builds more when it runs out,
 * while ObjectPool deals in nodes and needs injection and then Initialize before use. xUnit makes
 * a new instance for each test, so the rig and its node tree start afresh each time.
 */
using Brantol.Core;
using Brantol.Pools;

namespace Brantol.Tests.Core;

public sealed class PoolTests : IDisposable
{
    private readonly CoreRig _rig = new();
    private readonly Blueprint _blueprint = new("Cell", node => { node.Add(new Cell()); });
    private readonly Node _parking;

    public PoolTests() => _parking = _rig.Host.Root.AddChild("Parking");

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void InternalPoolAdoptsInjectsAndReusesInOrder()
    {
        var placed = _blueprint.Instantiate(_parking).Require<Cell>();
        using var pool = new InternalPool<Cell>(_blueprint, _parking, 2, _rig.Container);
        Assert.All(_parking.Children, child => Assert.False(child.ActiveSelf));

        // Two cells are parked, so the third Spawn has to build one and Size goes from 2 to 3. The
        // cell placed before the pool existed is adopted and comes out first.
        Cell[] cells = [pool.Spawn(), pool.Spawn(), pool.Spawn()];
        Assert.Equal((placed, 3), (cells[0], pool.Size));
        Assert.All(cells, cell => Assert.True(cell is { Settings: not null, IsActive: true }));

        cells[1].Node.SetParent(_rig.Host.Root);
        pool.Despawn(cells[2]);
        pool.Despawn(cells[1]);
        pool.Despawn(new Cell());
        Assert.Equal((_parking, false), (cells[1].Node.Parent, cells[1].IsActive));
        // cells[2] was freed before cells[1], yet cells[1] is the one handed out again. The
        // foreign cell passed to Despawn does not enter the rotation.
        Assert.Same(cells[1], pool.Spawn());
    }

    [Fact]
    public void DestroyedEntryDoesNotMakeThePoolGrowForEver()
    {
        using var pool = new InternalPool<Cell>(_blueprint, _parking, 2, _rig.Container);
        _parking.Children[0].Destroy();

        for (var i = 0; i < 5; i++) pool.Despawn(pool.Spawn());

        Assert.Equal(2, pool.Size);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ObjectPoolFillsOnceAndParksWhatIsFreed(bool reparent)
    {
        var pool = _parking.Add(new ObjectPool
        {
            Blueprint = _blueprint,
            PooledParent = _parking,
            PooledPosition = Vector3.One,
            InitialElements = 2,
            ReparentOnFree = reparent,
            PooledElements = { new(_blueprint.Instantiate()) },
        });
        _rig.Container.Inject(pool);
        pool.Initialize();
        // The element listed in PooledElements counts towards InitialElements, so only one more is
        // built: two children, not three.
        Assert.Equal([false, false], _parking.Children.Select(child => child.ActiveSelf));

        var node = pool.Provide();
        node.SetParent(_rig.Host.Root);
        node.Position = Vector3.Zero;
        // A second Initialize must leave a node that is in use alone, neither parking it nor
        // switching it off.
        pool.Initialize();
        Assert.True(node.ActiveSelf);

        pool.FreeAll();
        Assert.Equal((false, reparent, reparent), (node.ActiveSelf, node.Parent == _parking, node.Position == Vector3.One));
        Assert.False(pool.Free(_parking));
        Assert.True(pool.Unregister(node) && node.IsDestroyed);
    }

    private sealed class Cell : Component
    {
        [Inject] public GameSettings? Settings { get; private set; }
    }
}
