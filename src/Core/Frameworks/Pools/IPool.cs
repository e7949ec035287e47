namespace Brantol.Pools;

/// <summary>Hands out objects and takes them back for reuse.</summary>
public interface IPool<T>
{
    T Spawn();

    /// <summary>Takes an object back; one that did not come from this pool is ignored.</summary>
    void Despawn(T obj);
}
