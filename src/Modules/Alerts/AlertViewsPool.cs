using Brantol.Pools;

namespace Brantol.Kes.Modules.Alerts;

/// <summary>Keeps one pool for each kind of bubble.</summary>
public sealed class AlertViewsPool(IReadOnlyDictionary<string, Blueprint> blueprints, Node container, Container injector)
    : IAlertViewsPool
{
    private const int InitialSize = 2;

    private readonly Dictionary<string, InternalPool<AlertView>> _pools = blueprints.ToDictionary(
        entry => entry.Key,
        entry => new InternalPool<AlertView>(entry.Value, container.AddChild(entry.Key), InitialSize, injector));

    public IAlertView? Spawn(string id)
    {
        var view = _pools.GetValueOrDefault(id)?.Spawn();
        view?.PoolId = id;
        return view;
    }

    public void Despawn(IAlertView? view)
    {
        if (view is not AlertView alert || !_pools.TryGetValue(alert.PoolId, out var pool)) return;

        // An animation still under way must not report to the last owner.
        alert.RemoveExternalEventsListener();
        pool.Despawn(alert);
    }
}
