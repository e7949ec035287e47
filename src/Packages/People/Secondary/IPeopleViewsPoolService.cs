namespace Brantol.People.Secondary;

/// <summary>Lends out people's views. They must be reused, because each takes a slot of the walk system while it lives.</summary>
public interface IPeopleViewsPoolService
{
    void Initialize();
    void Dispose();
    IPeopleView? Spawn(string peopleType);
    void Despawn(IPeopleView view);
}
