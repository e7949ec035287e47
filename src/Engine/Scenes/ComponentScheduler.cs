/*
 * Keeps active components in a start queue and two sets for the frame's hooks. Component.Refresh
 * calls Track once IsActive has changed, before OnEnabled or OnDisabled runs. The Update phase
 * and, through LatePass, the LateUpdate phase both use Pass, which empties the start queue first,
 * so a component enabled during Update still starts before its first OnLateUpdate.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brantol.Engine;

/// <summary>Starts and updates active components in the order in which they were enabled.</summary>
internal sealed class ComponentScheduler : IFrameSystem
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Hooks = new();

    private readonly Queue<Component> _toStart = new();
    private readonly OrderedSet<Component> _updating = new();
    private readonly OrderedSet<Component> _lateUpdating = new();

    public ComponentScheduler() => Runtime.Current.Add(new LatePass(this));

    public FramePhase Phase => FramePhase.Update;

    /// <summary>Follows a change of the component's <see cref="Component.IsActive"/>.</summary>
    public void Track(Component component)
    {
        if (!component.IsActive)
        {
            _updating.Remove(component);
            _lateUpdating.Remove(component);
            return;
        }

        if (!component.IsStarted) _toStart.Enqueue(component);

        // Most components have no work per frame, and so are never called.
        var hooks = Hooks.GetOrAdd(component.GetType(), static type =>
            (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate")));
        if (hooks.Update) _updating.Add(component);
        if (hooks.LateUpdate) _lateUpdating.Add(component);
    }

    public void Update() => Pass(_updating, static component => component.Update());

    /// <summary>
    /// The lookup finds the most derived version, so a declaring type other than Component means
    /// that some subclass overrides the hook.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private void Pass(OrderedSet<Component> components, Action<Component> hook)
    {
        while (_toStart.TryDequeue(out var waiting))
        {
            // A component switched off and on again before its start is queued twice, and
            // IsStarted skips the second entry. One that is off now is dropped; Track queues it
            // again when it is enabled.
            if (waiting is { IsActive: true, IsStarted: false }) Runtime.Guard(waiting, static component => component.Start());
        }

        foreach (var component in components) Runtime.Guard(component, hook);
    }

    private sealed class LatePass(ComponentScheduler scheduler) : IFrameSystem
    {
        public FramePhase Phase => FramePhase.LateUpdate;

        public void Update() => scheduler.Pass(scheduler._lateUpdating, static component => component.LateUpdate());
    }
}
