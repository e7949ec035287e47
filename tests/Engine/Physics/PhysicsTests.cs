/*
 * Checks ray casts and trigger events on nodes placed under the root of a HeadlessHost. Casts
 * answer straight after the nodes are set up, while trigger events reach the private Counter
 * component and are read after a Step. xUnit creates a new instance for each test case, so no case
 * sees another's nodes.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.Physics;

namespace Brantol.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARayHitsTheNearestBoxOnItsLayer()
    {
        var lot = _host.Root.AddChild(new Node("lot") { Layer = "Gameplay" });
        lot.AddChild("far", new Vector3(0, 0, 9)).Add<BoxCollider>();
        var turned = lot.AddChild("turned", new Vector3(2, 0, 5));
        // The quarter turn lays the side of 6 along X: the box then spans x -1 to 5 and z 4.5 to
        // 5.5, so the ray meets it at 4.5. Unturned, it would begin at x 1.5 and be missed.
        turned.LocalEulerAngles = new Vector3(0, 90, 0);
        turned.Add(new BoxCollider { Size = new Vector3(1, 1, 6) });
        _host.Root.AddChild("scenery", Vector3.UnitZ).Add<BoxCollider>();

        var hit = Raycasts.Cast(new Ray(Vector3.Zero, Vector3.UnitZ), "Gameplay");

        Assert.Same(turned, hit?.Collider.Node);
        Assert.Equal(4.5f, hit!.Value.Distance, 3);
        Assert.Null(Raycasts.Cast(new Ray(Vector3.Zero, -Vector3.UnitZ)));
    }

    [Fact]
    public void ABodyLeavesATriggerByWalkingOutOrByBeingDeactivated()
    {
        var room = _host.Root.AddChild("room");
        room.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4) });
        var counter = room.Add<Counter>();
        var person = _host.Root.AddChild("person");
        person.Add(new BoxCollider { IsBody = true });

        // The trigger spans x -2 to 2. The second row moves within it and must not count again;
        // the last row deactivates the person inside, which has to count as an exit.
        foreach (var (x, active, inside) in new[] { (1, true, 1), (0, true, 1), (3, true, 0), (1, true, 1), (1, false, 0) })
        {
            person.Position = new Vector3(x, 0, 0);
            person.SetActive(active);
            _host.Step();
            Assert.Equal(inside, counter.Inside);
        }
    }

    private sealed class Counter : Component, ITriggerListener
    {
        public int Inside { get; private set; }

        public void OnTriggerEnter(BoxCollider other) => Inside++;

        public void OnTriggerExit(BoxCollider other) => Inside--;
    }
}
