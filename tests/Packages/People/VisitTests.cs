/*
 * Plays whole visits in which people queue, use a desk and leave, with a wall between their start
 * and the line. The graph drives each visitor, JoinLine connects it to the queue, and the test
 * acts as the clerk who calls the next one. Two rounds of two visitors run in one world, the
 * second on pooled views. The host is stepped until a condition holds, and the wall is checked
 * along the way.
 */
using Brantol.Engine.Pathfinding;
using Brantol.People;
using Brantol.People.Fsm;
using Brantol.Queue;
using Brantol.Queue.Runtime;

namespace Brantol.Tests.Packages;

public sealed class VisitTests
{
    /// <summary>
    /// CALLED is handled only in Wait, so a visitor must have reached its place before being
    /// called. Moving up later raises NAVIGATION_COMPLETED again, which Wait ignores. In Approach
    /// the slot is assigned before its point is read and walked to, and in Arrive it is marked
    /// reached before asking whether it can be used.
    /// </summary>
    private const string Visit = """
        variables: { PeopleId: int, Zone: string, Holder: int, Point: vector3, Facing: rotation }
        states:
          Join:
            do: [ ZoneFindByType: { zoneType: Desk, storeZoneId: $Zone }, JoinLine: { peopleId: $PeopleId } ]
            on: { NAVIGATION_COMPLETED: Wait }
          Wait:
            on: { CALLED: Approach }
          Approach:
            do:
              - ZoneAssignSlot: { zoneId: $Zone, slotId: 0, idToAssign: $PeopleId }
              - ZoneGetSlotWorldPoint: { zoneId: $Zone, slotId: 0, storeWorldPoint: $Point, storeRotation: $Facing }
              - PeopleMoveToPoint: { peopleId: $PeopleId, worldPoint: $Point, hasToLook: true, rotation: $Facing }
            on: { NAVIGATION_COMPLETED: Arrive }
          Arrive:
            do:
              - ZoneReachSlot: { zoneId: $Zone, slotId: 0 }
              - ZoneCanUseSlot: { zoneId: $Zone, slotId: 0, yesEvent: ready }
            on: { ready: Use }
          Use: { do: [ Wait: 1 ], then: Leave }
          Leave:
            do:
              - ZoneLeaveSlot: { zoneId: $Zone, slotId: 0 }
              - ZoneFreeSlot: { zoneId: $Zone, slotId: 0 }
              - PeopleMoveToPoint: { peopleId: $PeopleId, worldPoint: [-8, 0, 0] }
            on: { NAVIGATION_COMPLETED: Gone }
          Gone:
            do: [ PeopleDespawn: { peopleId: $PeopleId } ]
        """;

    [Fact]
    public void VisitorsWalkRoundAWallQueueUseTheDeskAndLeave()
    {
        var view = new QueueView();
        // Made before the world, because the container binds this very instance for JoinLine to
        // receive.
        var line = new QueueController(new QueueModel(2), view);
        using var world = new SimWorld(Visit, container => container.Bind<QueueController>().ToInstance(line));
        var root = world.Host.Root;
        // The wall covers x -0.5 to 0.5 and z -4 to 4. Visitors start at negative x and the line
        // stands at x 6, so the straight way is blocked.
        root.AddChild("Wall").Add(new Obstacle { Size = new Vector2(1, 8) });
        world.AddFloor();
        root.AddChild("Line", new Vector3(6, 0, 0)).Add(view);
        for (var i = 0; i < 3; i++) view.AddPoint();
        line.Initialize();
        line.Open();
        // A heading of 200 degrees differs from the walking direction, so facing the desk's way
        // takes a real final turn.
        var desk = world.AddZoneView("Desk", level: 1).Node;
        (desk.Position, desk.EulerAngles) = (new Vector3(9, 0, 0), new Vector3(0, 200, 0));
        world.CreateZones();
        var slot = world.Zones.Find("Desk")!.Slots.FindSlot(0)!;

        // The second round is made by the first round's pooled views.
        for (var round = 0; round < 2; round++)
        {
            PeopleController[] visitors = [world.Spawn(new Vector3(-6, 0, 0)), world.Spawn(new Vector3(-7, 0, 1))];
            // Waiting for both to stand still ensures that each graph has reached Wait before the
            // first call.
            RunUntil(() => line.QueueCount == 2 && visitors.All(visitor => !visitor.BaseView!.IsMoving));
            Near.Equal(line.GetPosition(1), visitors[1].BaseView!.Position);

            foreach (var visitor in visitors)
            {
                // The second visitor passes this only by having moved up while the first one used
                // the desk.
                Near.Equal(line.GetPosition(0), visitor.BaseView!.Position);
                // Dequeue calls the front visitor away; the others stay put until AdvanceQueue
                // moves them.
                line.Dequeue();
                line.AdvanceQueue();
                RunUntil(() => slot.CanStartUsing);
                Assert.Equal(visitor.Model.Id, slot.PersonId);
                Near.Equal(desk.Position, visitor.BaseView.Position);
                Near.Equal(desk.Forward, visitor.BaseView.Transform.Forward);
                // The slot must be free again before the next visitor is called to it.
                RunUntil(() => slot.IsFree);
            }

            RunUntil(() => world.People.All.Count == 0);
        }

        Assert.Equal(["assigned 1", "freed", "assigned 2", "freed", "assigned 3", "freed", "assigned 4", "freed"], world.Heard);

        void RunUntil(Func<bool> condition) => world.Host.RunUntil(() =>
        {
            // Runs with each check of the condition, so a walk through the wall fails at once and
            // not only at its end.
            Assert.DoesNotContain(
                world.People.All, person => person.BaseView!.Position is { X: > -0.5f and < 0.5f, Z: > -4 and < 4 });
            return condition();
        });
    }

    /// <summary>Stands in the line, as a game's own queueing action would.</summary>
    public sealed class JoinLine : PeopleFsmBaseAction, IQueueEventsListener
    {
        [Inject] private readonly QueueController _line = null!;

        /// <summary>
        /// The end of this walk raises the NAVIGATION_COMPLETED that takes the graph from Join to
        /// Wait.
        /// </summary>
        public void OnAssignQueuePosition(Vector3 worldPoint) => Person.Navigation.MoveTo(worldPoint);

        public void OnFinishQueue() => Person.SendEvent("CALLED");

        public void OnCloseQueue() { }

        public void OnQueueWaitTimeOut() { }

        /// <summary>
        /// Enqueue answers through OnAssignQueuePosition, which starts the walk to the assigned
        /// place.
        /// </summary>
        protected override void OnEnterInternal() => _line.Enqueue(this);
    }
}
