/*
 * Raises an alert over the person on entry, provided HasCause finds a reason for that alert type.
 * Dirt is tested only when shouldCheckDirtFirst is set, dressing room alerts are tested each time,
 * and the other types pass untested. ShowMood may raise an alert for low happiness first, so one
 * entry can create two.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.Kes.Modules.Rooms;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Shows a complaint over a person who has cause for it, perhaps after a bubble for its mood.</summary>
public sealed class PeopleShowAlert : PeopleFsmBaseAction
{
    public const float ANGRY_THRESHOLD = 0.33f;
    public const float ANNOYED_THRESHOLD = 0.66f;

    [Inject] private readonly ICitySystem _citySystem = null!;

    public PeopleAlertType alertType;
    public Var<bool> checkHappinessBefore = new();
    public Var<bool> shouldCheckDirtFirst = new();
    public Var<string> roomType = new();

    private EmployeeController? Employee => Person as EmployeeController;

    protected override void OnEnterInternal()
    {
        if (!HasCause()) return;

        if (checkHappinessBefore.Value && alertType is not (PeopleAlertType.Annoyed or PeopleAlertType.Angry)) ShowMood();
        Person.Alerts.CreateAlert(alertType);
    }

    /// <summary>
    /// For dressing rooms, "is false" rejects null, so a person who is not an employee has no
    /// cause.
    /// </summary>
    private bool HasCause() => alertType switch
    {
        PeopleAlertType.DirtyRoom when shouldCheckDirtFirst.Value => IsDirty(FindRoomOfType(roomType.Value)),
        PeopleAlertType.DirtyShow when shouldCheckDirtFirst.Value => IsDirty(Employee?.Show?.Room.RoomController),
        PeopleAlertType.DressingRoomsFull or PeopleAlertType.DressingRoomStars =>
            Employee?.DressingRoom.AreCurrentDressingRoomStarsEnough() is false,
        _ => true,
    };

    /// <summary>
    /// A missing room or city makes one side null, and a comparison with null is false, so the room
    /// counts as not dirty.
    /// </summary>
    private bool IsDirty(RoomController? room) =>
        room?.RoomDirt.GetFillPercent() >= _citySystem.CurrentLoadedCity?.Model.staticModel.roomDirtPercent;

    private void ShowMood()
    {
        // Null for anyone who is not an employee, which fails both tests below. The lower
        // threshold must come first: 0.2 gives Angry, 0.5 gives Annoyed and 0.7 gives nothing, but
        // in the other order 0.2 would end as Annoyed.
        var happiness = Employee?.Happiness.GetHappiness();
        if (happiness <= ANGRY_THRESHOLD) Person.Alerts.CreateAlert(PeopleAlertType.Angry);
        else if (happiness <= ANNOYED_THRESHOLD) Person.Alerts.CreateAlert(PeopleAlertType.Annoyed);
    }
}
