using Brantol.Pools;

namespace Brantol.People.Secondary;

/// <summary>One pool of default views for every type of person, kept across scene loads.</summary>
public sealed class PeopleViewsPoolDefaultService(Blueprint blueprint, Container container) : IPeopleViewsPoolService
{
    private const int InitialSize = 10;

    private readonly InternalPool<PeopleDefaultView> _pool =
        new(blueprint, Scenes.Root.Root.AddChild("PeopleDefaultViews"), InitialSize, container);

    public void Initialize() { }

    public void Dispose() => _pool.Dispose();

    public IPeopleView Spawn(string peopleType) => _pool.Spawn();

    public void Despawn(IPeopleView view)
    {
        if (view is PeopleDefaultView defaultView) _pool.Despawn(defaultView);
    }
}
