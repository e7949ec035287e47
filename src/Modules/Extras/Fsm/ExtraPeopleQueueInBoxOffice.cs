using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Extras.Fsm;

/// <summary>Looks the box offices over and joins the shortest line. Its state must stay until the queue reports.</summary>
public sealed class ExtraPeopleQueueInBoxOffice : ExtraPeopleFsmBaseAction
{
    private const string BoxOfficeZoneType = "BoxOffice";

    // Box offices have no staff, so these two have no say in the choice.
    public Var<bool> shouldHaveWorker = new();
    public KesSlotType workerSlotType;

    public GraphEvent freeQueueNotFound;

    // Reused, since every extra who comes in looks the lines over.
    private readonly List<KesZoneController> _open = [];

    // An extra whose show has gone takes no further step.
    protected override bool MayGoOn => ExtraPerson?.Show is not null;

    protected override void OnEnterInternal()
    {
        if (ExtraPerson?.Show?.Room.RoomController is { } room
            && room.Slots.PickSlot(KesSlotType.ForBoxOfficeCheck, onlyFree: false, atRandom: true)?.View is { } point)
        {
            AfterPause(() => WalkTo(point.Position, () => ChooseQueue(room)));
        }
        else
        {
            Send(freeQueueNotFound);
        }
    }

    private void ChooseQueue(RoomController room)
    {
        var offices = FindChildZones(room.Model.Id, BoxOfficeZoneType);
        _open.Clear();
        foreach (var office in offices)
        {
            if (office is KesZoneController { Queue.CanBeJoined: true } open) _open.Add(open);
        }

        var zone = offices is [] ? null : PickShortestQueue(_open) ?? room;
        _open.Clear();

        if (zone is { Queue.CanBeJoined: true }) AfterPause(() => WalkIntoQueue(zone));
        else Send(freeQueueNotFound);
    }
}
