/*
 * Builds a pool for each known kind of person from the settings, then lends views out and takes
 * them back. Initialize must run before Spawn, which finds no pool otherwise and returns null.
 * Spawn marks the view with its kind, and Despawn relies on that mark to return it to the right
 * pool.
 */
using Brantol.People.Secondary;
using Brantol.Pools;

namespace Brantol.Kes.Modules.People;

/// <summary>One pool of views for each kind of person.</summary>
public sealed class KesPeopleViewsPoolService(
    Node poolsContainer, KesPeopleViewsPoolService.Settings settings, Container container) : IPeopleViewsPoolService
{
    private readonly OrderedMap<KesPeopleType, InternalPool<KesPeopleView>> _pools = new();

    public void Initialize()
    {
        foreach (var type in Enum.GetValues<KesPeopleType>())
        {
            // Kinds that already have a pool are skipped, so a second call adds only what is
            // missing.
            if (type == KesPeopleType.Unknown || _pools.ContainsKey(type)) continue;

            if (settings.PoolsSetup.FirstOrDefault(each => each.PeopleType == type) is { } setup)
            {
                _pools.Add(type, new(setup.Blueprint, PrepareContainer($"{type}_Pool"), setup.InitialAmount, container));
            }
            else
            {
                // The other pools are still made; spawning this kind then gives null.
                Log.Error($"No setup provided for pool of people type {type}");
            }
        }
    }

    public void Dispose()
    {
        foreach (var pool in _pools.Values) pool.Dispose();
        _pools.Clear();
    }

    public IPeopleView? Spawn(string peopleType)
    {
        var type = KesPeopleUtilities.ToPeopleType(peopleType);
        var view = _pools.GetValueOrDefault(type)?.Spawn();
        // Set before the view is handed out, because its own initialization picks the catalogue of
        // looks by this kind.
        view?.Type = type;
        return view;
    }

    public void Despawn(IPeopleView view)
    {
        if (view is KesPeopleView kesView) _pools.GetValueOrDefault(kesView.Type)?.Despawn(kesView);
    }

    private Node PrepareContainer(string name)
    {
        var node = poolsContainer.Children.FirstOrDefault(child => child.Name == name) ?? poolsContainer.AddChild(name);
        // A node found by name may still hold children from earlier use, so the pool starts from
        // an empty one.
        node.DestroyChildren();
        return node;
    }

    /// <summary>The pools to make. Every kind of person needs one.</summary>
    public sealed class Settings
    {
        public required PoolSetup[] PoolsSetup { get; init; }
    }

    /// <summary>The view of one kind of person, and how many to make up front.</summary>
    public sealed class PoolSetup
    {
        public required KesPeopleType PeopleType { get; init; }

        public required Blueprint Blueprint { get; init; }

        public int InitialAmount { get; init; }
    }
}
