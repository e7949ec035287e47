namespace Brantol.Core.Game.Base.Warehouses;

/// <summary>A registry of models by id that links their references once the referenced models have arrived.</summary>
public interface IWarehouse<T> : IEnumerable<T> where T : class
{
    void Register(string id, T model);
    void Unregister(string id);
    void RegisterAndResolve(string id, T model);
    T? Find(string? id);
    IEnumerable<T> Find(Func<T, bool> filter);
    void Clear();

    /// <summary>Resolves one model, then retries the queue. True when either of the two succeeded.</summary>
    bool ResolveReferences(string id);

    bool ResolveReferences(T model);

    /// <summary>Resolves every model afresh and retries the failures once.</summary>
    bool ResolveAllReferences();

    /// <summary>Makes at most two passes over the unresolved models.</summary>
    bool ResolvePending();

    /// <summary>Makes one pass over the unresolved models.</summary>
    bool ResolveFailed();
}
