using Brantol.Kes.Modules.People;
using Brantol.Queue;

namespace Brantol.Kes.Modules.Zones;

/// <summary>The line of people in front of a zone. Without places for one in the view, it behaves as if closed.</summary>
public sealed class KesZoneQueueSubController(KesZoneController zone)
{
    public const string QUEUE_ENTER_EVENT = "QUEUE_ENTER";
    public const string CURRENT_QUEUE_ZONE = "CurrentQueueZone";

    private readonly Dictionary<IQueueEventsListener, KesPeopleController> _people = [];
    private readonly List<IZoneQueueEventsListener> _listeners = [];
    private QueueController? _queue;

    public bool HasQueue => _queue is not null;
    public int Length => _queue?.QueueCount ?? 0;
    public bool IsFull => _queue?.IsFull ?? true;
    public bool IsOpen => _queue?.IsOpen ?? false;
    public bool CanBeJoined => IsOpen && !IsFull;

    /// <summary>Where people walk to in order to join.</summary>
    public Vector3 EntryPoint => _queue?.GetEntryPosition() ?? QueueConstants.INVALID_QUEUE_POSITION;

    public bool Contains(KesPeopleController person) => _people.ContainsKey(person.QueueListener);

    public void InitializeAfterViewBind()
    {
        if (zone.View.QueueView is not { } view) return;

        _queue = new QueueController(new QueueModel(zone.Model.Template.queueCapacity), view);
        _queue.Initialize();
        _queue.Open();
    }

    public void DisposeAfterViewUnbind()
    {
        _queue?.Dispose();
        _queue = null;
        _people.Clear();
    }

    public void Open() => _queue?.Open();

    public void Close()
    {
        _queue?.Close();
        _people.Clear();
    }

    /// <summary>Puts a person at the end of the line, or tells it that the line is closed.</summary>
    public void Enter(KesPeopleController person)
    {
        if (_queue is not { IsOpen: true, IsFull: false } || !_people.TryAdd(person.QueueListener, person))
        {
            person.SendEvent(KesPeopleQueueSubController.QUEUE_CLOSE);
            return;
        }

        _queue.Enqueue(person.QueueListener);
        for (var i = 0; i < _listeners.Count; i++) _listeners[i].OnEnter();

        // A zone that follows this queue may have taken the person already.
        if (_people.ContainsKey(person.QueueListener)) person.Fsm?.SetGlobalString(CURRENT_QUEUE_ZONE, zone.Model.Id);
        zone.SendEvent(QUEUE_ENTER_EVENT);
    }

    /// <summary>Takes the first in line, and moves the others up.</summary>
    public KesPeopleController? Dequeue()
    {
        if (_queue?.Dequeue() is not { } head || !_people.TryGetValue(head, out var person)) return null;

        Release(person);
        return person;
    }

    /// <summary>Takes a person out of the line without telling it.</summary>
    public void ForceExit(KesPeopleController person)
    {
        _queue?.Remove(person.QueueListener);
        Release(person);
    }

    public void AddZoneQueueListener(IZoneQueueEventsListener listener) => _listeners.Add(listener);

    public void RemoveZoneQueueListener(IZoneQueueEventsListener listener) => _listeners.Remove(listener);

    private void Release(KesPeopleController person)
    {
        _people.Remove(person.QueueListener);
        person.Fsm?.SetString(CURRENT_QUEUE_ZONE, "");

        // Those still in a line that is closing are about to be sent away.
        if (_queue is { IsOpen: true }) _queue.AdvanceQueue();
    }

    public sealed class Factory : Factory<KesZoneController, KesZoneQueueSubController>;
}
