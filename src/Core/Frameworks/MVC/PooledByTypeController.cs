/*
 * Routes calls to the GenericPooledController listed under a type text. Overloads that take a type
 * go through FindPool, while the FreeView overloads without one try the pools in order. Initialize
 * runs once, at the first Show if not before, and Dispose clears the flag.
 */
namespace Brantol.MVC;

/// <summary>Serves a mixed list by choosing a pool from a type text.</summary>
public class PooledByTypeController : Component, IInitializable, IDisposable
{
    private bool _isInitialized;

    public required PoolByTypeNode[] Pools { get; init; }

    public virtual void Initialize()
    {
        if (_isInitialized) return;

        foreach (var node in Pools) node.Pool.Initialize();
        _isInitialized = true;
    }

    public virtual void Dispose()
    {
        foreach (var node in Pools) node.Dispose();
        _isInitialized = false;
    }

    /// <summary>
    /// The comparison is exact, so case matters, and the first of two equal types wins. Without a
    /// match the null result makes Show return null and FreeView return false.
    /// </summary>
    public GenericPooledController? FindPool(string type)
    {
        var pool = Pools.FirstOrDefault(node => node.Type == type)?.Pool;
        if (pool is null) Log.Warning($"Controller {Node.Name} does not support the type {type}");
        return pool;
    }

    public IUpdatableView? Show(string type, IModel? model)
    {
        Initialize();
        return FindPool(type)?.Show(model);
    }

    public bool FreeView(string type, IUpdatableView? view) => FindPool(type)?.FreeView(view) ?? false;

    public bool FreeView(string type, IModel? model) => FindPool(type)?.FreeView(model) ?? false;

    /// <summary>
    /// Any stops at the first pool that answers true. A null view is accepted by the first pool,
    /// but with no pools the answer is false.
    /// </summary>
    public bool FreeView(IUpdatableView? view) => Pools.Any(node => node.Pool.FreeView(view));

    public bool FreeView(IModel? model) => Pools.Any(node => node.Pool.FreeView(model));

    public void FreeAll()
    {
        foreach (var node in Pools) node.Pool.FreeAll();
    }
}
