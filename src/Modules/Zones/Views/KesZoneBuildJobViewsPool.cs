/*
 * Pairs each loan with the widget's own switches: Spawn initializes it, which turns its anchor on,
 * and Despawn disposes it before it goes back to the inner pool.
 */
using Brantol.Pools;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Zones;

/// <summary>Lends out the widgets of running builds.</summary>
public sealed class KesZoneBuildJobViewsPool(Blueprint blueprint, Node container, Container injector) : IZoneBuildJobViewsPool
{
    private const int InitialSize = 4;

    private readonly InternalPool<KesZoneBuildJobView> _pool = new(blueprint, container, InitialSize, injector);

    public IZoneBuildJobView Spawn()
    {
        var view = _pool.Spawn();
        view.Initialize();
        return view;
    }

    public void Despawn(IZoneBuildJobView view)
    {
        view.Dispose();
        // Another kind of view is disposed but not pooled.
        if (view is KesZoneBuildJobView widget) _pool.Despawn(widget);
    }
}
