/*
 * Wraps a generic pool so that each effect lent out knows where to return when it stops.
 */
using Brantol.Pools;

namespace Brantol.Kes.Modules.Particles;

/// <summary>The instances of one effect.</summary>
public sealed class ParticlePool(Blueprint blueprint, Node container, int initialSize, Container injector) : IDisposable
{
    private readonly InternalPool<PooledParticle> _pool = new(blueprint, container, initialSize, injector);

    public PooledParticle Spawn()
    {
        var particle = _pool.Spawn();
        particle.SetPool(this);
        return particle;
    }

    public void Despawn(PooledParticle particle)
    {
        // Cleared first, so that a further stop of the returned effect does not despawn it again.
        particle.SetPool(null);
        _pool.Despawn(particle);
    }

    public void Dispose() => _pool.Dispose();
}
