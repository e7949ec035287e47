/*
 * Sends the chosen employee to a slot in three stages. Direct finds and may lock the slot, Move
 * halts the employee and starts the new walk, and Arrival begins the performance once the target
 * is reached. The stages are linked by the employee's external navigation listener, which is
 * cleared and set again in a fixed order.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Game.People;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Slots;
using Brantol.Modules.People.Runtime.Secondary;
using Brantol.People;
using Brantol.Walk;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Walks an employee to a slot of the room and has them perform there. The walk outlives the state.</summary>
public sealed class ShowMoveEmployeeToSlotAndPlayAnimation : ShowEmployeeAnimationAction
{
    public Var<string> targetZone = new();
    public KesSlotType slotType;
    public Var<bool> shouldBeFree = new();
    public Var<bool> lockSlot = new();
    public Var<bool> useSlotAnimation = new();
    public Var<bool> stopPreviousAnimation = new();
    public GraphEvent slotNotFoundEvent;

    [Inject] private readonly UnitWalkSystem _walkSystem = null!;

    protected override void Direct(EmployeeController employee)
    {
        if (Show is null || FindSlot(targetZone, slotType, shouldBeFree) is not { } slot)
        {
            Send(slotNotFoundEvent);
            return;
        }

        // The slot is taken before the walk, not on arrival, and the employee gives up the old one
        // first.
        if (lockSlot)
        {
            employee.Slot.FreeCurrentSlot();
            employee.Slot.LockSlot(slot);
        }

        if (stopPreviousAnimation) employee.SlotAnimation.StopCurrentSlotAnimation();
        // The slot animation flag is read now and kept by Arrival, so a later change of the
        // graph's variable does not affect a walk under way.
        Runner.Run(Move(Show, employee, slot, new Arrival(employee, slot, useSlotAnimation, new Performance(this, employee))));
    }

    private IEnumerable<Wait> Move(ShowController show, EmployeeController employee, KesSlotController slot, Arrival arrival)
    {
        // Cleared before the halt, so that the listener of an earlier walk cannot start its
        // performance while this one is being set up.
        employee.Navigation.RemoveExternalEventsListener();
        // Taken before the waits, to tell a show that ended meanwhile from one that was not on air
        // to begin with. Only the first cancels the walk.
        var wasOnAir = show.IsOnAir;
        foreach (var wait in _walkSystem.Halt(employee)) yield return wait;

        // Once the show is over the employee's own graph is steering again.
        if (employee.IsDisposed || (wasOnAir && !show.IsOnAir) || slot.View is not { } target) yield break;

        // Set before MoveTo, so that an arrival reported at once is still heard.
        employee.Navigation.AddExternalEventsListener(arrival);
        employee.Navigation.MoveTo(target.Position);
    }

    private sealed class Arrival(
        EmployeeController employee, KesSlotController slot, bool useSlotAnimation, Performance performance)
        : IPeopleNavigationEventsListener
    {
        public void OnTargetPointReached(PeopleController person)
        {
            // Drops itself first, so that one walk starts at most one performance and later
            // movement is not taken for this arrival.
            employee.Navigation.RemoveExternalEventsListener();
            if (useSlotAnimation)
            {
                // The slot decides what is played, and the performance only listens for the end.
                employee.SlotAnimation.PlaySlotAnimation(slot, performance);
            }
            else if (slot.View is KesSlotView view)
            {
                // Without a slot animation the employee takes the place, and the performance turns
                // on the action's own state.
                employee.SlotAnimation.TakePlace(view);
                performance.Start();
            }
        }

        public void OnPathNodeReached(PeopleController person, Vector3 directionNextNode) { }

        public void OnLookDirectionReached(PeopleController person) { }

        public void OnNavigationError(string errorMessage) { }
    }
}
