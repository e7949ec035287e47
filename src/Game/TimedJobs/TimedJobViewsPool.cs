/*
 * Wraps an internal pool whose circles live under a child node of the given container.
 */
using Brantol.Pools;
using Brantol.TimedJobs.Secondary;

namespace Brantol.Kes.Game.TimedJobs;

/// <summary>Lends out progress circles, and takes each back once it has shrunk away.</summary>
public sealed class TimedJobViewsPool(Blueprint blueprint, Node container, Container injector) : ITimedJobViewsPool
{
    private const int InitialSize = 4;

    private readonly InternalPool<TimedJobView> _pool =
        new(blueprint, container.AddChild("TimedJobViews"), InitialSize, injector);

    public ITimedJobView Spawn()
    {
        var view = _pool.Spawn();
        // A lent circle starts hidden, so that it can't be seen before ShowStart.
        view.ProgressWidget.HideInmediatly();
        return view;
    }

    public void Despawn(ITimedJobView view)
    {
        // The wait runs on the circle itself, which goes back to the pool only after its widget is
        // hidden; other kinds of view are ignored.
        if (view is TimedJobView circle) circle.Run(ReturnWhenHidden(circle));
    }

    private IEnumerable<Wait> ReturnWhenHidden(TimedJobView view)
    {
        while (view.ProgressWidget.IsVisible) yield return Wait.NextFrame;
        _pool.Despawn(view);
    }
}
