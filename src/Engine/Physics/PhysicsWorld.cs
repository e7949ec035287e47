/*
 * Tracks which bodies have their centre in which triggers, and reports the changes. Each Update
 * first places the bodies, then FindContacts stamps the touching pairs with the current frame.
 * Pairs with an older stamp have parted; pairs that had none are new. Tell passes each change to
 * the listeners on the trigger's node, then to those on the body's.
 */
namespace Brantol.Engine.Physics;

/// <summary>Knows the active colliders, and finds each frame which bodies have entered or left a trigger.</summary>
internal sealed class PhysicsWorld : IFrameSystem
{
    private readonly OrderedSet<BoxCollider> _triggers = new();
    private readonly OrderedSet<BoxCollider> _bodies = new();
    private readonly OrderedMap<Contact, long> _lastSeen = new();
    private readonly List<(BoxCollider Body, Vector3 Center)> _placedBodies = [];
    private readonly List<Contact> _entered = [];

    public OrderedSet<BoxCollider> Colliders { get; } = new();
    public FramePhase Phase => FramePhase.Triggers;

    public void Add(BoxCollider collider)
    {
        Colliders.Add(collider);
        if (collider.IsTrigger) _triggers.Add(collider);
        if (collider.IsBody) _bodies.Add(collider);
    }

    public void Remove(BoxCollider collider)
    {
        // The pair's entry in _lastSeen is left alone: it is no longer stamped, so the next Update
        // raises the exit.
        Colliders.Remove(collider);
        _triggers.Remove(collider);
        _bodies.Remove(collider);
    }

    public void Update()
    {
        _placedBodies.Clear();
        _entered.Clear();
        foreach (var body in _bodies) _placedBodies.Add((body, body.WorldCenter));
        foreach (var trigger in _triggers) FindContacts(trigger);

        // Exits go first, so that a body stepping from one box into the next ends up counted as inside.
        foreach (var (contact, frame) in _lastSeen)
        {
            // A pair still stamped 41 in frame 42 was not found this time, so it has parted.
            if (frame == Frame.Count) continue;

            _lastSeen.Remove(contact);
            Tell(contact, static call => call.Listener.OnTriggerExit(call.Other));
        }

        foreach (var contact in _entered) Tell(contact, static call => call.Listener.OnTriggerEnter(call.Other));
    }

    private static void Tell(Contact contact, Action<(ITriggerListener Listener, BoxCollider Other)> hook)
    {
        TellNode(contact.Trigger.Node, contact.Body);
        TellNode(contact.Body.Node, contact.Trigger);

        void TellNode(Node node, BoxCollider other)
        {
            // Count is read anew each round, since a listener may change the node's components
            // while it is told.
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is ITriggerListener listener and Component { IsDestroyed: false }) Runtime.Guard((listener, other), hook);
            }
        }
    }

    private void FindContacts(BoxCollider trigger)
    {
        if (!Matrix4x4.Invert(trigger.Node.WorldMatrix, out var toLocal)) return;

        var (middle, half) = (trigger.Center, trigger.Size / 2);
        foreach (var (body, center) in _placedBodies)
        {
            // Compared in the trigger's own space, so its turn and scale count; the edge is
            // inside. A collider that is both trigger and body does not meet itself.
            if (!Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Transform(center, toLocal) - middle), half)
                || body == trigger) continue;

            var contact = new Contact(trigger, body);
            // This check must come before the stamp, which would make a new pair look known.
            if (!_lastSeen.ContainsKey(contact)) _entered.Add(contact);
            _lastSeen[contact] = Frame.Count;
        }
    }

    private readonly record struct Contact(BoxCollider Trigger, BoxCollider Body);
}
